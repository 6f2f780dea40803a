// Turns a flat ring of radius 1 to face the camera. Its object's scale says how far the wave has come.
#include "attributes.glsl"

uniform float _FullScale;
uniform float _Reach;

out vec2 place;
out float progress;

void main()
{
    vec3 centre = _ObjectToWorld[3].xyz;
    vec3 sight = normalize(centre - _CameraPosition);
    vec3 across = normalize(cross(abs(sight.y) < 0.9 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0), sight));

    place = position.xy;
    progress = length(_ObjectToWorld[0].xyz) / _FullScale;

    // It gathers over the planet and then rushes outwards.
    float radius = _Reach * progress * (0.6 + 0.4 * progress);
    gl_Position = _WorldToClip * vec4(centre + (across * place.x + cross(sight, across) * place.y) * radius, 1.0);
}
