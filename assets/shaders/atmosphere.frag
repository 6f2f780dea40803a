// The glow round a planet's outline. It lies behind the planet, so it never veils a wound.
#include "celestial.glsl"

in vec3 offset;
flat in vec3 sun;
flat in float backlight;
flat in vec3 glow;
flat in vec4 ruined;
flat in float hollow;
out vec4 result;

void main()
{
    float distance = length(offset);
    float daylight = 0.2 + 0.8 * smoothstep(-0.6, 0.5, dot(offset / distance, sun));

    float height = distance - 1.0;
    float outside = pow(saturate((0.23 - height) / ruined.x), ruined.y) * ruined.z;
    outside += exp(-max(height, 0.0) * 55.0) * 0.5 * ruined.w;
    float inside = smoothstep(0.87, 0.99, distance / hollow);
    result = vec4(glow * outside * inside * (daylight + backlight), 0.0);
}
