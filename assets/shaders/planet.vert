#include "attributes.glsl"
#include "celestial.glsl"
#define VARYING out
#include "planet.glsl"

uniform sampler2D _VolcanicTex; // the lava's colour; where the alpha rises, grey is frost and black is char
uniform vec4 _LightSource;
uniform vec3 _RingAxis;         // zero without rings
uniform vec2 _RingSpan;

const float FROST_GREY = 154.0 / 255.0;

// The melt drains off steep walls, which stay dark. Fresh wounds lie wide open and crust over as they cool.
float opening(float depth, float flatness, float heat)
{
    float deep = smoothstep(0.06, 0.4, depth) * 0.34 + smoothstep(0.5, 2.0, depth) * 0.08 + smoothstep(1.6, 5.0, depth) * 0.58;
    float open = deep * (0.2 + 0.8 * smoothstep(0.62, 0.98, flatness));
    return mix(open, 1.15, heat * sqrt(heat) * smoothstep(0.05, 0.5, depth) * (0.45 + 0.55 * smoothstep(0.5, 0.95, flatness)));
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

    // A wound's walls are shaded steeper than they are, so that even a shallow furrow reads as a hollow.
    mat3 frame = mat3(east, cross(east, up), normalize(shape + (shape - up) * 0.7));
    toSun = sun * frame;
    halfway = normalize(sun + toEye) * frame;

    vec4 paint = textureLod(_VolcanicTex, texCoord, 0.0);
    float depth = _Radius - length(position);
    float frost = paint.b / FROST_GREY;
    wound = vec4(depth, opening(depth, dot(shape, up), 1.0 - color.a), frost, paint.a - frost);

    // The vertices just outside a wound are not dented, but their normals lean towards it: the scorching reaches out that far.
    float blast = saturate(depth * 3.0) * 0.45 + saturate(depth * 8.0 + length(shape - up) * 4.0 - 0.04) * 0.55;
    lava = vec4(squared(max(paint.rgb * (1.0 - paint.a), vec3(1.0, 0.3, 0.0))), blast);

    // A hollow hides its floor from a low sun.
    float elevation = dot(up, sun);
    float day = smoothstep(-0.2, 0.25, elevation);
    light = vec4(
        day,
        day * smoothstep(-0.35, 0.1, elevation - depth * 0.12) * (1.0 - ringShadow(up, sun)),
        (0.4 + 0.8 * saturate(dot(frame[2], toEye))) * (2.0 - day),
        pow(1.0 - saturate(dot(up, toEye)), 2.6) * air().a * 0.75);

    gl_Position = _WorldToClip * world;
}
