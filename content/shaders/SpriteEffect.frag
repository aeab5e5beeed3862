// A sprite or UI image with base adjustments and up to six moving layers of light painted inside its shape.
// Only the features whose keywords are set are compiled:
//   _UI   _GRAYSCALE   _BRIGHTNESS   _TINT   _CUTOUT   _LAYER1 .. _LAYER6   _UI_ALPHACLIP
uniform vec4 _Rect;        // the sprite inside _MainTex: xMin, yMin, xMax, yMax
uniform vec4 _MaskData;    // scale and offset from the trimmed rectangle to the whole sprite
uniform vec4 _AspectRatio;
uniform vec4 _SpriteData;  // width, height, and for sliced or tiled sprites the world position
uniform float _UseUIAlphaClip;

uniform float _BaseGrayscaleValue;
uniform float _BaseBrightnessValue;
uniform vec4 _BaseTintColor;
uniform float _BaseCutOutProgress;
uniform vec4 _BaseCutOutEdgeColor;

struct Layer
{
    vec4 rect;     // the layer's picture inside its texture
    vec4 tiling;   // repeats across and up, 1 when it wraps around, resting angle in radians
    vec4 scroll;
    vec4 color;
    vec4 flipbook; // columns, rows, frame
    float angle;
    float scale;
};

// GLSL 3.30 cannot continue a line, so these are put together from short pieces.
#define OF(n, value) _Effect##n##value
#define VECTORS_OF(n) OF(n, Rect), OF(n, Tiling), OF(n, ScrollCurve), OF(n, Color), OF(n, FlipbookValue)
#define FLOATS_OF(n) OF(n, RotateCurve), OF(n, ScaleCurve)
#define DECLARE_LAYER(n) uniform sampler2D OF(n, Tex); uniform vec4 VECTORS_OF(n); uniform float FLOATS_OF(n);
#define PAINT_LAYER(n) color.rgb += color.a * light(point, OF(n, Tex), Layer(VECTORS_OF(n), FLOATS_OF(n)));

DECLARE_LAYER(1)
DECLARE_LAYER(2)
DECLARE_LAYER(3)
DECLARE_LAYER(4)
DECLARE_LAYER(5)
DECLARE_LAYER(6)

const float CutOutBlotches = 7.0;
const float CutOutEdge = 0.08;

// A mirrored sprite has a negative aspect and one scaled to nothing has none at all.
vec2 usable(vec2 aspect)
{
    return any(isnan(aspect)) || any(isinf(aspect)) || min(aspect.x, aspect.y) <= 0.0 ? vec2(1.0) : aspect;
}

// From the sprite's middle, with its longer side running from -0.5 to 0.5 and circles staying round.
vec2 effectPoint()
{
#ifdef _UI
    return (vExtra.xy - 0.5) / usable(vExtra.zw);
#else
    bool isStretched = _SpriteData.zw != vec2(0.0);
    vec2 trimmed = (vUv - _Rect.xy) / (_Rect.zw - _Rect.xy);
    vec2 whole = isStretched ? vLocal - 0.5 : (trimmed - 0.5) * _MaskData.xy;
    return whole / usable(_AspectRatio.xy);
#endif
}

vec3 light(vec2 point, sampler2D picture, Layer layer)
{
    vec2 placed = rotated(point, layer.tiling.w - layer.angle) / max(layer.scale, 0.001);
    placed = placed * layer.tiling.xy + 0.5 - layer.scroll.xy;
    placed = mix(clamp(placed, 0.0, 1.0), fract(placed), layer.tiling.z);
    placed = inCell(placed, layer.flipbook.x, layer.flipbook.y, layer.flipbook.z);
    return textureLod(picture, mix(layer.rect.xy, layer.rect.zw, placed), 0.0).rgb * layer.color.rgb * layer.color.a;
}

void main()
{
    vec4 color = texture(_MainTex, vUv);
    vec2 point = effectPoint();
#ifdef _GRAYSCALE
    color.rgb = mix(color.rgb, vec3(luminance(color.rgb)), clamp(_BaseGrayscaleValue, 0.0, 1.0));
#endif
#ifdef _BRIGHTNESS
    color.rgb *= _BaseBrightnessValue;
#endif
#ifdef _TINT
    color *= vec4(_BaseTintColor.rgb, 1.0) * _BaseTintColor.a;
#endif
#ifdef _LAYER1
    PAINT_LAYER(1)
#endif
#ifdef _LAYER2
    PAINT_LAYER(2)
#endif
#ifdef _LAYER3
    PAINT_LAYER(3)
#endif
#ifdef _LAYER4
    PAINT_LAYER(4)
#endif
#ifdef _LAYER5
    PAINT_LAYER(5)
#endif
#ifdef _LAYER6
    PAINT_LAYER(6)
#endif
#ifdef _CUTOUT
    float left = blotches(vLocal * CutOutBlotches + 20.0) + CutOutEdge - _BaseCutOutProgress * (1.0 + CutOutEdge);
    color.rgb = mix(_BaseCutOutEdgeColor.rgb * color.a, color.rgb, step(CutOutEdge, left));
    color *= smoothstep(0.0, 0.02, left);
#endif
    result = vec4(min(color.rgb, color.a), color.a) * vColor;
#ifdef _UI_ALPHACLIP
    result *= max(step(0.001, result.a), 1.0 - _UseUIAlphaClip);
#endif
}
