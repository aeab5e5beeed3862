// An after-image: the sprite's shape in one tint, with a trace of its drawing.
uniform vec4 _GhostColor;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    float shade = mix(texel.a, luminance(texel.rgb), 0.4);
    result = vec4(_GhostColor.rgb * shade * 1.2, texel.a * 0.8) * _GhostColor.a * vColor.a;
}
