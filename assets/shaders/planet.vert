#include "attributes.glsl"
#include "celestial.glsl"

out vec3 direction; // where the vertex lay before any dent, which is what the maps are looked up by
out vec3 worldPosition;
out vec3 worldNormal;
out float depth;    // below the undented surface

void main()
{
    float longitude = (texCoord.x - 0.5) * 2.0 * PI;
    float latitude = (texCoord.y - 0.5) * PI;
    direction = vec3(sin(longitude) * cos(latitude), sin(latitude), -cos(longitude) * cos(latitude));
    depth = _Radius - length(position);

    vec4 world = _ObjectToWorld * vec4(position, 1.0);
    worldPosition = world.xyz;
    worldNormal = mat3(_ObjectToWorld) * normal;
    gl_Position = _WorldToClip * world;
}
