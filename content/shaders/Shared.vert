// The one vertex stage. Whatever a fragment stage does not read is dropped when the two are linked.
layout(location = 0) in vec2 position;
layout(location = 1) in vec4 uv0;
layout(location = 2) in vec4 uv1;
layout(location = 3) in vec4 color;

// What the camera sees, in world units: xMin, yMin, width, height.
uniform vec4 _View;

noperspective out vec2 vUv;
noperspective out vec2 vLocal;
noperspective out vec4 vExtra;
noperspective out vec4 vColor;
noperspective out vec2 vViewport;
flat out vec3 vFlash;

void main()
{
    vUv = uv0.xy;
    vLocal = uv0.zw;
    vExtra = uv1;
    vColor = color;
    vFlash = uv1.rgb;
    vViewport = (position - _View.xy) / _View.zw;
    gl_Position = vec4(vViewport * 2.0 - 1.0, 0.0, 1.0);
}
