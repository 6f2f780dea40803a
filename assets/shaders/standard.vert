// The vertex stage of every shader that has none of its own.
#include "attributes.glsl"

out vec2 uv;
out vec4 tint; // vertex colour times material colour, multiplied by its alpha
out vec3 worldPosition;
out vec3 worldNormal;

void main()
{
    vec4 world = _ObjectToWorld * vec4(position, 1.0);
    vec4 straight = color * _Color;
    uv = texCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    tint = vec4(straight.rgb * straight.a, straight.a);
    worldPosition = world.xyz;

    // The cofactors keep a normal square to its surface under an uneven scale.
    mat3 axes = mat3(_ObjectToWorld);
    worldNormal = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1])) * normal;
    gl_Position = _WorldToClip * world;
}
