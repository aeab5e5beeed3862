// A soft focus in a single pass: the mean of a small grid of samples.
uniform float _Size;

void main()
{
    vec4 sum = vec4(0.0);
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            sum += texture(_MainTex, vUv + vec2(x, y) * _MainTex_TexelSize.xy * _Size);
        }
    }
    result = sum / 9.0;
}
