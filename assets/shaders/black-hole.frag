// A black hole on a quad that faces the camera: the shadow, the ring of trapped light, the disc seen at a slant, and the
// disc's far side bent up over the shadow. _MainTex is tiling noise. The tint's green says how open the hole still is:
// as it falls from 1 to 0 the shadow shrinks to a point and the disc whirls ever faster into it, then fades.

const float SHADOW = 0.2;
const float SLANT = 3.1;

in vec2 uv;
in vec4 tint;
out vec4 result;

// The glowing gas at a point of the disc, which lies between the two radii. Alpha is how much it hides.
vec4 gas(vec2 point, float inner, float outer, float collapse)
{
    float radius = length(point);
    float heat = saturate((outer - radius) / (outer - inner));
    float turn = atan(point.y, point.x) / (2.0 * PI);
    float whirl = collapse * collapse;
    float streaks = texture(_MainTex, vec2(turn - _Time * 0.45 - heat * (0.55 + 1.2 * collapse) - whirl * 1.5,
        heat * 2.4 - _Time * 0.35 - whirl * 1.2)).r;

    // The side that turns towards the eye is the brighter.
    float glow = heat * (0.25 + 0.85 * heat) * (0.3 + 1.5 * streaks) * (1.0 - 0.35 * point.x / radius) * (1.0 + 0.8 * collapse);
    vec3 colour = vec3(0.34, 0.09, 0.7) * saturate(glow * 4.0)
        + vec3(0.7, 0.38, -0.5) * smoothstep(0.12, 0.62, glow)
        + vec3(0.2, 0.52, 0.68) * smoothstep(0.5, 1.15, glow);
    return vec4(colour, saturate(glow * 3.5)) * smoothstep(inner, inner + 0.025, radius);
}

vec4 over(vec4 front, vec4 back)
{
    return front + back * (1.0 - front.a);
}

void main()
{
    vec2 point = uv * 2.0 - 1.0;
    float radius = length(point);
    float open = tint.a > 0.0 ? saturate(tint.g / tint.a) : 1.0;
    float collapse = 1.0 - open;
    float shadow = SHADOW * sqrt(open);
    float remains = saturate(open * 4.0);

    float gloom = 1.0 - smoothstep(0.35, 1.0, radius);
    vec4 picture = vec4(vec3(0.04, 0.0, 0.1), 0.97) * gloom * remains;
    picture = over(gas(point * vec2(1.0, point.y < 0.0 ? 1.0 + 0.25 * -point.y / radius : 1.0), shadow - 0.01, 0.5, collapse) * remains, picture);

    vec4 disc = gas(point * vec2(1.0, SLANT), shadow * 1.35, 1.0, collapse) * remains;
    float before = smoothstep(0.01, -0.01, point.y);
    picture = over(disc * (1.0 - before), picture);
    picture = over(vec4(0.0, 0.0, 0.0, 1.0 - smoothstep(shadow - 0.008, shadow, radius)), picture);

    float ring = (radius - shadow) * 90.0;
    picture.rgb += vec3(1.0, 0.9, 0.75) * exp(-ring * ring) * remains;
    result = over(disc * before, picture) * tint.a;
}
