// Adds the blurred picture to the sharp one. Squaring it lets only the bright parts glow.
uniform sampler2D _BlendTex;
uniform float _Intensity;

void main()
{
    vec3 glow = texture(_BlendTex, vUv).rgb;
    result = vec4(texture(_MainTex, vUv).rgb + glow * glow * _Intensity, 1.0);
}
