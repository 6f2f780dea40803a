// A planet's surface and its wounds. Light is summed linearly: colours are squared on the way in, and the root is taken at the end.
#include "celestial.glsl"
#define VARYING in
#include "planet.glsl"

// _MainTex is the ground's colour, with its gloss as alpha.
uniform sampler2D _FeatureTex; // slope east, slope north, cloud, glow
uniform sampler2D _CrustTex;   // slope east, slope north, distance from a crack, grain
uniform vec4 _CloudColor;
uniform vec4 _GlowColor;       // the alpha is how much of it shows by day

out vec4 result;

const vec3 SUNLIGHT = vec3(1.5, 1.44, 1.34);
const vec3 STARLIGHT = vec3(0.022, 0.03, 0.058);
const float CLOUD_TURNS_A_SECOND = 0.0012;

// How much of each kind of damage covers the ground.
struct Scars
{
    float scorch; // blackened by the blast
    float bare;   // the skin is gone and rock shows
    float frost;
    float soot;
};

float ramp(float from, float to, float value)
{
    return saturate((value - from) * (1.0 / (to - from)));
}

// The grain of the rock frays every edge.
Scars scarsAt(vec4 crust)
{
    float fray = 0.1 + 1.8 * crust.a;
    float blast = lava.a * (fray + 0.7 - 1.2 * min(crust.b, 0.6));
    return Scars(ramp(0.08, 0.95, blast), ramp(0.1, 0.5, wound.x * fray), ramp(0.22, 0.4, wound.z * fray), ramp(0.1, 0.5, wound.w * fray));
}

// Strata, which ring a crater like the contour lines of a map, and darken on the way down.
vec3 rockOf(vec3 ground, vec4 crust)
{
    float level = wound.x + crust.a * 1.3;
    float stratum = abs(fract(level * 0.55) - 0.5) + abs(fract(level * 1.7) - 0.5) * 0.6;
    vec3 rock = mix(vec3(0.42, 0.25, 0.15) + ground * 0.14, vec3(0.1, 0.062, 0.052), ramp(0.0, 5.0, wound.x));
    return rock * (0.45 + 0.65 * ramp(0.2, 0.55, stratum)) * (0.55 + ramp(0.0, 0.25, crust.b) * 0.5);
}

vec3 albedoOf(vec3 ground, vec4 crust, Scars scars)
{
    vec3 albedo = mix(ground, dot(ground, vec3(0.3, 0.5, 0.2)) * vec3(0.6, 0.45, 0.38), _Ruin * 0.45);
    vec3 ice = mix(vec3(0.1, 0.36, 0.7), vec3(0.6, 0.78, 0.92), saturate(crust.b * 1.6 + crust.a - 0.3 - wound.x * 0.3));
    albedo = mix(albedo, vec3(0.05, 0.036, 0.03) * crust.a, scars.scorch * (2.0 - scars.scorch) * 0.97);
    albedo = mix(albedo, rockOf(ground, crust), scars.bare);
    albedo = mix(albedo, vec3(0.055, 0.05, 0.054) * (0.2 + 1.6 * crust.a), scars.soot * 0.9);
    return mix(albedo, ice, scars.frost);
}

// The cracks open as the wound deepens, until only rafts of crust float on the melt. On a dying planet they run through whole ground.
vec3 lavaLight(vec4 crust, Scars scars)
{
    float spreading = ramp(0.4, 1.0, _Ruin) * 0.09 * ramp(0.4, 0.65, crust.a);
    float unevenness = mix(0.25 + 1.5 * crust.a, 4.0 * crust.a * crust.a * crust.a + 0.15, _Ruin * 0.3);
    float opening = max(wound.y * unevenness, spreading) * (1.0 - 0.3 * scars.soot);
    float flicker = 0.86 + 0.28 * abs(fract(_Time * 0.35 + crust.a * 3.5) - 0.5);
    float heat = saturate((opening - crust.b) / (opening * 0.85 + 0.03)) * saturate(0.5 + 0.5 * opening) * flicker;

    float cubed = heat * heat * heat;
    vec3 melt = lava.rgb * vec3(heat, 0.15 * heat + 1.7 * cubed, heat) * 2.6 + vec3(1.0, 0.7, 0.16) * cubed * cubed;
    float glowFromBelow = opening * 0.22 + ramp(1.2, 7.0, wound.x) * (0.07 + 0.16 * _Ruin) * (0.4 + crust.b);
    vec3 embers = vec3(0.42, 0.04, 0.006) * (opening * opening * (1.15 - crust.b) + glowFromBelow);
    return (melt + embers) * (1.0 - scars.frost);
}

void main()
{
    vec2 uv = vec2(0.5 + atan(place.x, place.y) / (2.0 * PI), place.z);
    vec4 ground = textureLod(_MainTex, uv, 0.0);
    vec4 features = textureLod(_FeatureTex, uv, 0.0);
    vec4 crust = textureLod(_CrustTex, uv, 0.0);
    Scars scars = scarsAt(crust);
    float untouched = (1.0 - max(scars.scorch, scars.bare)) * (1.0 - scars.frost) * (1.0 - scars.soot);

    vec2 slope = (mix(crust.rg, features.rg, untouched) - 0.5) * (1.0 + _Detail) * (1.0 - 0.45 * max(scars.frost, scars.bare));
    vec3 normal = normalize(vec3(-slope, 1.0));

    vec2 cloudUv = vec2(uv.x - _Time * CLOUD_TURNS_A_SECOND, uv.y);
    float cloud = textureLod(_FeatureTex, cloudUv, 0.0).b * untouched;
    float cloudShadow = textureLod(_FeatureTex, cloudUv + toSun.xy * vec2(0.0035, 0.007), 0.0).b * untouched;

    float diffuse = saturate(dot(normal, toSun) * 0.94 + 0.06) * light.y * (1.0 - 0.45 * cloudShadow);
    float glint = ramp(0.95, 1.0, dot(normal, halfway));
    float gloss = max(ground.a * untouched, scars.frost * 0.8);
    vec3 color = albedoOf(squared(ground.rgb), crust, scars) * (SUNLIGHT * diffuse + STARLIGHT * light.z);
    color += SUNLIGHT * glint * glint * glint * glint * gloss * light.y * 0.3;
    color += squared(_GlowColor.rgb) * features.a * mix(1.0, _GlowColor.a, light.x) * untouched * (1.0 - _Ruin);

    vec3 cloudColor = mix(squared(_CloudColor.rgb), vec3(0.12, 0.1, 0.09), _Ruin);
    color = mix(color, cloudColor * (SUNLIGHT * saturate(toSun.z * 0.9 + 0.25) * light.y + STARLIGHT), cloud * sqrt(cloud));
    color = mix(color, squared(air().rgb) * (0.07 + light.x * 1.5), light.w * (0.2 + 0.8 * untouched));
    color += lavaLight(crust, scars);

    result = vec4(sqrt(max(color, 0.0) / (1.0 + color * 0.22)), 1.0);
}
