// A curtain of dots that swell until they join, sweeping from the bottom left to the top right.
uniform float _DissolveVal; // 0 clear, 1 covered

const float DotsAcross = 9.0;
const float SweepShare = 0.55;
const float CoveringRadius = 0.76;
const float RimWidth = 0.07;
const vec3 RimColor = vec3(0.76, 0.48, 1.0);

void main()
{
    vec2 grid = rotated(vViewport * vec2(1.0, _View.w / _View.z) * DotsAcross, radians(45.0));
    float sweep = vViewport.x * 0.25 + vViewport.y * 0.75;
    float growth = clamp((_DissolveVal - sweep * SweepShare) / (1.0 - SweepShare), 0.0, 1.0);
    float inside = growth * (CoveringRadius + RimWidth) - length(fract(grid) - 0.5);
    float edge = length(dFdx(grid));

    vec4 color = texture(_MainTex, vUv) * vColor;
    color.rgb = mix(RimColor * color.a, color.rgb, smoothstep(RimWidth - edge, RimWidth, inside));
    result = color * smoothstep(0.0, edge, inside);
}
