// One decal's shadows. Pass 0 takes the blockers around the light; each run of pass 1 drags them further from it.
uniform vec4 _ScreenPivotPos;      // the light, in screen pixels over the camera's pixel size
uniform vec4 _Decal2DViewportRect; // xMin, xMax, yMin, yMax
uniform float _Step;

// Whoever carries the light does not block it.
const float ClearRadius = 0.06;

void main()
{
    vec2 light = _ScreenPivotPos.xy * (min(_Decal2DViewportRect.yw, 1.0) - _Decal2DViewportRect.xz);
    float blocked = texture(_MainTex, vUv).r;
#if PASS == 0
    vec2 away = (vUv - light) * vec2(1.0, _MainTex_TexelSize.x / _MainTex_TexelSize.y);
    blocked *= step(ClearRadius, length(away));
#else
    blocked = max(blocked, texture(_MainTex, mix(light, vUv, _Step)).r * mix(_Step, 1.0, 0.75));
#endif
    result = vec4(blocked, 0.0, 0.0, 1.0);
}
