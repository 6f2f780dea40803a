#include "attributes.glsl"

out vec3 direction;
out vec3 worldPosition;
out vec3 worldNormal;

void main()
{
    vec4 world = _ObjectToWorld * vec4(position, 1.0);
    direction = position;
    worldPosition = world.xyz;
    worldNormal = normalize(mat3(_ObjectToWorld) * normal);
    gl_Position = _WorldToClip * world;
}
