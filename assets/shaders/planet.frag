// A planet's surface and its wounds. Light is summed linearly: colours are squared on the way in, and the root is taken at the end.
#include "celestial.glsl"

// _MainTex is the ground's colour, with its gloss as alpha.
uniform sampler2D _FeatureTex;  // slope east, slope north, cloud, glow
uniform sampler2D _CrustTex;    // slope east, slope north, distance from a crack, grain
uniform sampler2D _VolcanicTex; // the lava's colour; where the alpha rises, grey is frost and black is char
uniform sampler2D _RingTex;
uniform vec4 _LightSource;
uniform vec4 _CloudColor;
uniform vec4 _GlowColor;        // the alpha is how much of it shows by day
uniform vec3 _RingAxis;         // zero without rings
uniform vec2 _RingSpan;

in vec3 direction;
in vec3 worldPosition;
in vec3 worldNormal;
in float depth;
out vec4 result;

const vec3 SUNLIGHT = vec3(1.3, 1.24, 1.14);
const vec3 STARLIGHT = vec3(0.035, 0.045, 0.08);
const float FROST_GREY = 154.0 / 255.0;
const float CLOUD_TURNS_A_SECOND = 0.0012;

struct Wound
{
    float scorch; // blackened by the blast
    float bare;   // the skin is gone and rock shows
    float frost;
    float soot;
};

vec3 squared(vec3 color)
{
    return color * color;
}

// The grain of the rock frays every edge.
Wound woundAt(vec4 paint, float grain)
{
    float ragged = depth * (0.35 + 1.3 * grain);
    float frost = paint.b / FROST_GREY;
    float fray = (grain - 0.5) * 0.6;
    return Wound(
        smoothstep(0.0, 0.12, ragged),
        smoothstep(0.1, 0.2, ragged),
        smoothstep(0.2, 0.42, frost + fray * min(1.0, frost * 5.0)),
        smoothstep(0.08, 0.6, (paint.a - frost) * (1.0 + fray * 2.0)));
}

// The cracks open as the wound deepens, until only rafts of crust float on the melt.
vec3 lavaLight(vec3 lava, vec4 crust, Wound wound, float steepness)
{
    float deep = smoothstep(0.1, 1.3, depth) * 0.26 + smoothstep(1.0, 4.0, depth) * 0.62;
    float spreading = smoothstep(0.3, 1.0, _Ruin) * 0.13 * smoothstep(0.75, 0.35, crust.a);
    float opening = max(deep * (0.3 + 1.4 * crust.a) * (1.0 - 0.6 * steepness), spreading) * (1.0 - 0.45 * wound.soot);
    float flicker = 0.9 + 0.1 * sin(_Time * 2.2 + crust.a * 22.0);
    float heat = saturate((opening - crust.b) / (opening * 0.8 + 0.04)) * (0.5 + 0.75 * deep) * flicker;

    vec3 melt = squared(lava) * mix(vec3(1.0, 0.25, 1.0), vec3(1.0, 1.5, 1.0), heat) * heat * 3.0 + vec3(1.0, 0.9, 0.3) * pow(heat, 6.0);
    vec3 embers = vec3(0.5, 0.035, 0.004) * opening * saturate(1.0 - crust.b * 1.3);
    return (melt + embers) * (1.0 - wound.frost);
}

float ringShadow(vec3 up, vec3 sun)
{
    float way = -dot(up, _RingAxis) / (dot(sun, _RingAxis) + 1e-4);
    float across = (length(up + sun * way) - _RingSpan.x) / (_RingSpan.y - _RingSpan.x + 1e-4);
    return way > 0.0 ? texture(_RingTex, vec2(across, 0.5)).a * 0.7 : 0.0;
}

void main()
{
    vec3 home = normalize(direction);
    vec2 uv = vec2(0.5 + atan(home.x, -home.z) / (2.0 * PI), 0.5 + asin(home.y) / PI);
    vec4 ground = texture(_MainTex, uv);
    vec4 features = texture(_FeatureTex, uv);
    vec4 crust = texture(_CrustTex, uv);
    vec4 paint = texture(_VolcanicTex, uv);
    Wound wound = woundAt(paint, crust.a);
    float untouched = (1.0 - wound.scorch) * (1.0 - wound.frost) * (1.0 - wound.soot);

    mat3 axes = mat3(_ObjectToWorld);
    vec3 up = normalize(axes * home);
    vec3 east = normalize(axes * vec3(-home.z, 0.0, home.x + 1e-6));
    vec3 north = cross(east, up);
    vec3 sun = towardsSun(_LightSource);
    vec3 toEye = normalize(_CameraPosition - worldPosition);
    vec3 shape = normalize(worldNormal);
    vec2 slope = (mix(features.rg, crust.rg, max(wound.bare, wound.frost)) * 2.0 - 1.0) * mix(0.5, 1.0, _Detail);
    vec3 normal = normalize(shape - east * slope.x - north * slope.y);

    vec3 albedo = squared(ground.rgb);
    albedo = mix(albedo, dot(albedo, vec3(0.3, 0.5, 0.2)) * vec3(0.6, 0.45, 0.38), _Ruin * 0.7);
    albedo = mix(albedo, albedo * 0.05 + vec3(0.006, 0.004, 0.003), wound.scorch * 0.94);
    albedo = mix(albedo, vec3(0.115, 0.075, 0.058) * (0.25 + 1.3 * crust.a), wound.bare);
    albedo = mix(albedo, vec3(0.012, 0.01, 0.011) * (0.4 + 1.4 * crust.a), wound.soot);
    albedo = mix(albedo, mix(vec3(0.1, 0.36, 0.7), vec3(0.72, 0.88, 1.0), saturate(crust.b * 1.6 + crust.a - 0.2 - depth * 0.3)), wound.frost);

    // A hollow hides its floor from a low sun.
    float elevation = dot(up, sun);
    float day = smoothstep(-0.2, 0.25, elevation);
    float sunshine = day * smoothstep(-0.35, 0.1, elevation - depth * 0.12) * (1.0 - ringShadow(up, sun));

    vec2 cloudUv = uv - vec2(_Time * CLOUD_TURNS_A_SECOND, 0.0);
    float cloud = texture(_FeatureTex, cloudUv).b * untouched;
    float cloudShadow = texture(_FeatureTex, cloudUv + vec2(dot(sun, east), 2.0 * dot(sun, north)) * 0.003).b * untouched;

    float diffuse = saturate(dot(normal, sun) * 0.88 + 0.12) * sunshine * (1.0 - 0.6 * cloudShadow);
    float gloss = max(ground.a * untouched, wound.frost * 0.8);
    vec3 light = albedo * (SUNLIGHT * diffuse + STARLIGHT * (0.4 + 0.8 * saturate(dot(normal, toEye))) * (2.0 - day));
    light += SUNLIGHT * pow(saturate(dot(normal, normalize(sun + toEye))), 70.0) * gloss * sunshine * 0.4;
    light += squared(_GlowColor.rgb) * features.a * mix(1.0, _GlowColor.a, day) * untouched * (1.0 - _Ruin);

    vec3 cloudColor = mix(squared(_CloudColor.rgb), vec3(0.12, 0.1, 0.09), _Ruin);
    light = mix(light, cloudColor * (SUNLIGHT * saturate(elevation * 0.8 + 0.2) * sunshine + STARLIGHT), cloud * cloud);

    vec4 sky = air();
    float haze = pow(1.0 - saturate(dot(up, toEye)), 3.0) * sky.a * (1.0 - 0.8 * wound.scorch);
    light = mix(light, squared(sky.rgb) * (0.05 + day), haze * 0.75);
    light += lavaLight(max(paint.rgb * (1.0 - paint.a), vec3(1.0, 0.3, 0.0)), crust, wound, smoothstep(0.95, 0.55, dot(shape, up)));

    result = vec4(sqrt(light / (1.0 + light * 0.22)), 1.0);
}
