// The jump: the picture twists and smears outwards, stars streak past, and a flash at the peak covers the change of planet.
#include "hash.glsl"

uniform float _RotScale; // 0 to 40

in vec2 uv;
out vec4 result;

const int TAPS = 6;
const vec2 SCREEN = vec2(9.0 / 16.0, 1.0);

vec3 smeared(vec2 place, float strength)
{
    float twist = strength * strength * 0.5 * (1.0 - length(place));
    place = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * place;

    // Each pixel starts its taps elsewhere, which turns six ghosts into one blur.
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec3 sum = vec3(0.0);
    for (int tap = 0; tap < TAPS; tap++)
    {
        sum += texture(_MainTex, 0.5 + place * (1.0 - strength * 0.4 * (float(tap) + jitter) / float(TAPS)) / SCREEN).rgb;
    }

    return sum / float(TAPS);
}

// One star in each of so many wedges round the centre, rushing outwards.
vec3 streaks(float turn, float distance, float wedges, float strength)
{
    vec3 chance = hash(vec3(floor(turn * wedges), wedges, 7.0));
    float along = fract(log(distance + 0.02) * 0.45 - _Time * (0.7 + chance.x) + chance.y);
    float tail = saturate(1.0 - (1.0 - along) / (0.03 + 0.5 * strength)) * smoothstep(1.0, 0.98, along);
    float aside = abs(fract(turn * wedges) - 0.3 - 0.4 * chance.x) * 2.0 * PI * distance / wedges;
    float line = saturate(1.0 - aside / (0.0008 + 0.004 * distance * chance.z));
    return mix(vec3(0.35, 0.65, 1.0), vec3(1.0, 0.85, 1.0), chance.z * tail) * tail * tail * line;
}

void main()
{
    float strength = _RotScale / 40.0;
    vec2 place = (uv - 0.5) * SCREEN;
    float distance = length(place);
    float turn = fract(atan(place.y, place.x) / (2.0 * PI) + strength * strength * 0.05 * distance);

    vec3 color = smeared(place, strength * strength) * (1.0 + strength * 0.9);
    vec3 stars = streaks(turn, distance, 71.0, strength) + streaks(turn, distance, 163.0, strength) * 0.6;
    color += stars * smoothstep(0.0, 0.4, strength) * smoothstep(0.02, 0.16, distance) * 1.4;
    color += vec3(0.2, 0.42, 1.0) * pow(strength, 3.0) * 0.05 / (distance + 0.06);
    color += vec3(0.9, 0.95, 1.0) * smoothstep(0.82, 1.0, strength) * exp(-distance * distance * 14.0);
    result = vec4(color, 1.0);
}
