#include "attributes.glsl"
#include "celestial.glsl"
#define VARYING out
#include "planet.glsl"

uniform sampler2D _VolcanicTex; // the lava's colour; where the alpha rises, grey is frost and black is char
uniform vec4 _LightSource;
uniform vec3 _RingAxis;         // zero without rings
uniform vec2 _RingSpan;

const float FROST_GREY = 154.0 / 255.0;

// The melt drains off walls and ridges and gathers in the hollows; it rises as the planet dies.
// Fresh wounds lie wide open and crust over as they cool.
float opening(float depth, float flatness, float hollow, float heat)
{
    float pool = smoothstep(0.15, 0.7, hollow + max(depth - 3.6 + 1.2 * _Ruin, 0.0) * 0.19) * (0.1 + 0.9 * smoothstep(0.5, 0.95, flatness));
    float open = pool * (smoothstep(0.1, 0.7, depth) * 0.75 + smoothstep(0.8, 5.0, depth) * 0.75);
    return mix(open, 0.2 + 1.4 * sqrt(pool), heat * sqrt(heat) * smoothstep(0.05, 0.6, depth));
}

float ringShadow(vec3 up, vec3 sun)
{
    float way = -dot(up, _RingAxis) / (dot(sun, _RingAxis) + 1e-4);
    float across = (length(up + sun * way) - _RingSpan.x) / (_RingSpan.y - _RingSpan.x + 1e-4);
    return way > 0.0 ? smoothstep(0.0, 0.35, across) * smoothstep(1.0, 0.6, across) * 0.65 : 0.0;
}

void main()
{
    float longitude = (texCoord.x - 0.5) * 2.0 * PI;
    float latitude = (texCoord.y - 0.5) * PI;
    vec3 home = vec3(sin(longitude) * cos(latitude), sin(latitude), -cos(longitude) * cos(latitude));
    place = vec3(home.x, -home.z, texCoord.y);

    vec4 world = _ObjectToWorld * vec4(position, 1.0);
    mat3 axes = mat3(_ObjectToWorld);
    vec3 up = normalize(axes * home);
    vec3 east = normalize(axes * vec3(cos(longitude), 0.0, sin(longitude)));
    vec3 shape = normalize(axes * normal);
    vec3 sun = towardsSun(_LightSource);
    vec3 toEye = normalize(_CameraPosition - world.xyz);

    // The vertex's colour is white on whole ground.
    float shadow = 1.0 - color.r;
    float hollow = color.b - color.g;
    float heat = 1.0 - color.a;
    float depth = _Radius - length(position);
    float dug = saturate(depth * 2.5);

    // Wounds are lit by a lower sun than the ground around them, so that one wall is bright and the other dark even at noon.
    float elevation = dot(up, sun);
    mat3 frame = mat3(east, cross(east, up), shape);
    toSun = normalize(sun - up * max(elevation, 0.0) * 0.55 * dug) * frame;
    halfway = normalize(sun + toEye) * frame;

    vec4 paint = textureLod(_VolcanicTex, texCoord, 0.0);
    float frost = paint.b / FROST_GREY;
    wound = vec4(depth, opening(depth, dot(shape, up), hollow, heat), frost, paint.a - frost);

    // The scorching reaches out as far as the raised rim does.
    lava = vec4(squared(max(paint.rgb * (1.0 - paint.a), vec3(1.0, 0.3, 0.0))), saturate(dug - hollow * 2.4 * (1.0 - 0.75 * _Ruin)));

    float day = smoothstep(-0.2, 0.25, elevation);
    light = vec4(
        day,
        day * (1.0 - 0.97 * shadow) * (1.0 - ringShadow(up, sun)),
        (0.4 + 0.8 * saturate(dot(shape, toEye))) * (2.0 - day) * (1.0 + 0.6 * dug),
        pow(1.0 - saturate(dot(up, toEye)), 2.6) * air().a * 0.75 * (1.0 - 0.6 * _Ruin) * (1.0 - dug));

    gl_Position = _WorldToClip * world;
}
