// One round of the glow's blur: four samples, each between four texels.
uniform float _Size;

void main()
{
    vec4 reach = vec4(1.0, 1.0, -1.0, -1.0) * _MainTex_TexelSize.xyxy * _Size;
    result = 0.25 * (texture(_MainTex, vUv + reach.xy) + texture(_MainTex, vUv + reach.zy)
        + texture(_MainTex, vUv + reach.xw) + texture(_MainTex, vUv + reach.zw));
}
