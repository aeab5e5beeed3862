// Stands in for lit sprites: which way the surface faces, with blue marking that a sprite is here.
void main()
{
    if (texture(_MainTex, vUv).a * vColor.a < 0.5)
    {
        discard;
    }
    result = vec4(bulge(), 1.0, 1.0);
}
