// A pattern of light on the battle field: one cell of a sheet, with a second, separately turned cell over it.
//   _NORMALLIGHT_ON      fighters and props inside it are lit from its centre
//   _SHADOWPERDECAL_ON   light blockers cast shadows away from its centre
uniform vec4 _Rect;           // the sheet inside _MainTex: xMin, yMin, xMax, yMax
uniform vec4 _MainAtlasIndex; // rows, columns, cell
uniform vec4 _SubAtlasIndex;
uniform vec4 _AnimValue;      // brightness, opacity, main angle, sub angle (degrees)
uniform vec4 _DecalMainColor;
uniform vec4 _DecalSubColor;
uniform float _gradientHardness;

uniform vec4 _ObjectWorldPos;      // x, y, z, scale
uniform vec4 _Decal2DViewportRect; // xMin, xMax, yMin, yMax
uniform sampler2D _CustomCameraNormalTexture;
uniform sampler2D _CustomCameraDepthTexture;
uniform sampler2D _ShadowMask;
uniform float _DecalShadowStrength;

vec4 pattern(vec4 cell, float degrees, vec4 color)
{
    vec2 point = clamp(rotated(vLocal - 0.5, radians(-degrees)) + 0.5, 0.0, 1.0);
    float coverage = texture(_MainTex, mix(_Rect.xy, _Rect.zw, inCell(point, cell.y, cell.x, cell.z))).a;
    return vec4(color.rgb, 1.0) * color.a * min(coverage * _gradientHardness, 1.0);
}

float lighting(vec2 screen)
{
    vec4 surface = texture(_CustomCameraNormalTexture, screen);
    vec2 light = (_ObjectWorldPos.xy - _View.xy) / _View.zw;
    vec2 toLight = (light - vViewport) * _View.zw;
    float facing = dot(surface.xy * 2.0 - 1.0, toLight) / max(length(toLight), 0.001);

    // One who stands between the light and the viewer is lit along the rim alone.
    float footHeight = texture(_CustomCameraDepthTexture, screen).r;
    float isBehindLight = smoothstep(-0.05, 0.02, footHeight - light.y);
    float lit = clamp(facing * 1.6 + mix(0.1, 0.7, isBehindLight), 0.0, 1.6);
    return mix(1.0, lit, surface.b);
}

void main()
{
    vec4 under = pattern(_MainAtlasIndex, _AnimValue.z, _DecalMainColor);
    vec4 over = pattern(_SubAtlasIndex, _AnimValue.w, _DecalSubColor);
    vec4 color = (over + under * (1.0 - over.a)) * _AnimValue.y;
    color.rgb *= _AnimValue.x;

    vec2 screen = mix(_Decal2DViewportRect.xz, min(_Decal2DViewportRect.yw, 1.0), vViewport);
#ifdef _NORMALLIGHT_ON
    color *= lighting(screen);
#endif
#ifdef _SHADOWPERDECAL_ON
    color *= 1.0 - min(texture(_ShadowMask, screen).r * _DecalShadowStrength, 1.0);
#endif
    result = color;
}
