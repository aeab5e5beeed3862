// Nearly every pixel of the game goes through here, so it stays this small. The draw list has already folded the
// material into the vertices: "_Color", the stage light "_CustomGlobalColor", "_Flash" and additive blending.
void main()
{
    vec4 texel = texture(_MainTex, vUv);
    result = texel * vColor;
    result.rgb += vFlash * texel.a;
}
