// Adds a little colour for every quad drawn, transparent parts included: bright areas are the costly ones.
uniform vec4 _OverDrawColor;

void main()
{
    result = vec4(_OverDrawColor.rgb * _OverDrawColor.a, 0.0);
}
