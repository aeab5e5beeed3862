// Stands in for whatever casts a shadow: its lower part, which touches the ground, in red.
const float BlockingHeight = 0.45;

void main()
{
    if (vLocal.y > BlockingHeight || texture(_MainTex, vUv).a * vColor.a < 0.5)
    {
        discard;
    }
    result = vec4(1.0, 0.0, 0.0, 1.0);
}
