// An electric shock front with two echoes behind it, and lightning that leaps between them. _MainTex is tiling noise.
in vec2 place;
in float progress;

out vec4 result;

// A thin bright line with a halo, where the field is zero.
float arc(float field, float width)
{
    return width / (abs(field) + width);
}

void main()
{
    float radius = length(place);
    float around = atan(place.y, place.x) / (2.0 * PI);
    float twitch = floor(_Time * 15.0) * 0.37;
    float coarse = textureLod(_MainTex, vec2(around * 3.0 + twitch, radius * 0.9 - twitch), 0.0).r - 0.5;
    float fine = textureLod(_MainTex, vec2(around * 13.0 - twitch, radius * 3.0 + twitch), 0.0).r - 0.5;

    float width = 0.0016 / (0.12 + progress);
    float behind = 0.93 - radius;
    float front = arc(behind + fine * 0.012, width * 2.2);
    float echoes = arc(behind - 0.1 + coarse * 0.11 + fine * 0.04, width) + arc(behind - 0.27 - coarse * 0.13 + fine * 0.05, width * 0.7);
    float bolts = arc(coarse + fine * 0.3, 0.012) * smoothstep(0.0, 0.02, behind) * smoothstep(0.5, 0.1, behind);
    float wash = step(0.0, behind) * exp(-max(behind, 0.0) * 6.0);

    float lines = front + echoes + bolts * 0.8;
    float fade = smoothstep(1.0, 0.95, radius) * smoothstep(0.3, 0.5, radius) * smoothstep(1.0, 0.88, progress);
    result = vec4(_Color.rgb * (lines + wash * 0.55) + vec3(0.7, 0.8, 0.8) * lines * lines, wash * 0.35) * fade;
}
