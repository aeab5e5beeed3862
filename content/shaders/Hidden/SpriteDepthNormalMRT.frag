// Stands in for lit sprites. Target 0: which way the surface faces, with blue marking that a sprite is here.
// Target 1: how high in the view its feet stand.
layout(location = 1) out vec4 depth;

void main()
{
    if (texture(_MainTex, vUv).a * vColor.a < 0.5)
    {
        discard;
    }
    result = vec4(bulge(), 1.0, 1.0);
    depth = vec4((vExtra.y - _View.y) / _View.w, 0.0, 0.0, 1.0);
}
