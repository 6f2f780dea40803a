// What a vertex shader is given. Batched triangles (sprites, lines, particles, the interface) have no normal.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec4 color;
