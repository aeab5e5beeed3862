// Colours the edges of the camera's view and leaves its middle clear.
uniform vec4 _Color;

void main()
{
    vec2 fromMiddle = abs(vViewport * 2.0 - 1.0);
    vec2 squared = fromMiddle * fromMiddle;
    float strength = smoothstep(0.1, 1.25, length(squared)) * _Color.a;
    result = vec4(_Color.rgb, 1.0) * vColor * strength;
}
