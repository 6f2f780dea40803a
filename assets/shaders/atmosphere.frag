// The glow round a planet's outline. It lies behind the planet, so it never veils a wound.
#include "celestial.glsl"

in vec3 offset;
flat in vec3 sun;
flat in float backlight;
out vec4 result;

void main()
{
    float distance = length(offset);
    float daylight = 0.2 + 0.8 * smoothstep(-0.6, 0.5, dot(offset / distance, sun));

    // The bright line gives way to a wide glow with the ruin, as the ground that it lay on is gone.
    float height = distance - 1.0;
    float outside = pow(saturate((0.23 - height) / (0.23 + 0.3 * _Ruin)), 3.5 - 1.7 * _Ruin) * (0.6 + 1.2 * _Ruin);
    outside += exp(-max(height, 0.0) * 55.0) * 0.5 * saturate(1.0 - 1.6 * _Ruin);
    float inside = smoothstep(0.87, 0.99, distance / (1.001 - _Ruin));

    vec4 sky = air();
    result = vec4(sky.rgb * sky.a * outside * inside * (daylight + backlight), 0.0);
}
