// The blur behind popups. Pass 0 shrinks, pass 1 blurs across and pass 2 blurs up and down.
vec4 at(vec2 texels)
{
    return texture(_MainTex, vUv + texels * _MainTex_TexelSize.xy);
}

void main()
{
#if PASS == 0
    result = 0.25 * (at(vec2(1.0, 1.0)) + at(vec2(-1.0, 1.0)) + at(vec2(1.0, -1.0)) + at(vec2(-1.0, -1.0)));
#else
    vec2 along = PASS == 1 ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    result = 0.24 * at(vec2(0.0))
        + 0.29 * (at(along * 1.4) + at(along * -1.4))
        + 0.09 * (at(along * 3.3) + at(along * -3.3));
#endif
}
