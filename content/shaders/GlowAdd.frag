// Adds the blurred picture to the sharp one. Only its bright parts glow.
uniform sampler2D _BlendTex;
uniform float _Intensity;

void main()
{
    vec3 glow = texture(_BlendTex, vUv).rgb;
    result = vec4(texture(_MainTex, vUv).rgb + glow * smoothstep(0.65, 1.0, luminance(glow)) * _Intensity, 1.0);
}
