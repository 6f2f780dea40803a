// Keeps the sky's cube round the camera and behind everything else.
#include "attributes.glsl"

out vec2 uv;
out vec3 onCube;
out vec3 skyward; // the same direction in the world, which is linear in onCube and so is interpolated alike

void main()
{
    uv = texCoord;
    onCube = position;
    skyward = mat3(_ObjectToWorld) * position;
    vec4 clip = _WorldToClip * vec4(mat3(_ObjectToWorld) * position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
}
