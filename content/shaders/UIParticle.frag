// A particle that fades with the canvas around it.
uniform float _CanvasAlpha;

void main()
{
    result = texture(_MainTex, vUv) * vColor * _CanvasAlpha;
}
