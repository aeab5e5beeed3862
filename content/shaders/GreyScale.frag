// Something locked or unavailable.
void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    result = vec4(vec3(luminance(color.rgb)) * vec3(0.86, 0.84, 0.92), color.a);
}
