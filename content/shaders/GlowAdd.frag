// Adds the blurred picture to the sharp one. Squaring it favours the bright parts, and nothing burns out to white.
uniform sampler2D _BlendTex;
uniform float _Intensity;

void main()
{
    vec3 sharp = texture(_MainTex, vUv).rgb;
    vec3 glow = texture(_BlendTex, vUv).rgb;
    result = vec4(sharp + (1.0 - sharp) * glow * glow * _Intensity, 1.0);
}
