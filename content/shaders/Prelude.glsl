// Put before every fragment stage, after the version, PASS and the material's keywords.
// Textures, vertex colours and outputs are all premultiplied by alpha; colour values are not.
noperspective in vec2 vUv;       // in _MainTex
noperspective in vec2 vLocal;    // 0..1 across the sprite
noperspective in vec4 vExtra;    // the second vertex channel
noperspective in vec4 vColor;
noperspective in vec2 vViewport; // 0..1 across the camera's view
flat in vec3 vFlash;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize;
uniform vec4 _View;

layout(location = 0) out vec4 result;

float luminance(vec3 color)
{
    return dot(color, vec3(0.2126, 0.7152, 0.0722));
}

vec2 rotated(vec2 point, float angle)
{
    float c = cos(angle);
    float s = sin(angle);
    return vec2(point.x * c - point.y * s, point.x * s + point.y * c);
}

// A point of one cell in a grid that is counted row by row from the top left.
vec2 inCell(vec2 point, float columns, float rows, float index)
{
    vec2 grid = max(vec2(columns, rows), 1.0);
    float cell = mod(floor(index), grid.x * grid.y);
    vec2 corner = vec2(mod(cell, grid.x), grid.y - 1.0 - floor(cell / grid.x));
    return (corner + point) / grid;
}

float hash(vec2 cell)
{
    uint mixed = uint(cell.x) * 7919u + uint(cell.y) * 104729u;
    mixed *= mixed ^ (mixed >> 7);
    return float((mixed >> 8) & 1023u) / 1023.0;
}

// Smooth noise in 0..1 with one bump a unit.
float blotches(vec2 point)
{
    vec2 cell = floor(point);
    vec2 along = smoothstep(0.0, 1.0, point - cell);
    float below = mix(hash(cell), hash(cell + vec2(1.0, 0.0)), along.x);
    float above = mix(hash(cell + vec2(0.0, 1.0)), hash(cell + 1.0), along.x);
    return mix(below, above, along.y);
}

// A flat sprite taken as a cushion: the direction its surface faces on screen, packed into 0..1.
vec2 bulge()
{
    vec2 mirrored = sign(vec2(dFdx(vLocal.x), dFdy(vLocal.y)));
    return (vLocal - 0.5) * mirrored + 0.5;
}
