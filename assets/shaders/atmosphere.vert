// Turns a flat ring, measured in the planet's radii, to face the camera and fit the planet's outline.
#include "attributes.glsl"
#include "celestial.glsl"

uniform vec4 _LightSourceAtmo;

out vec3 offset; // from the centre, in radii of the outline
// What is the same all round the ring is worked out once a corner rather than once a pixel.
flat out vec3 sun;
flat out float backlight;
flat out vec3 glow;    // the air's colour times its thickness
flat out vec4 ruined;  // the wide glow's reach, falloff and strength, and the bright line's strength
flat out float hollow; // inside this share of the outline the glow fades

void main()
{
    vec3 toPlanet = planetCentre() - _CameraPosition;
    vec3 sight = normalize(toPlanet);
    sun = towardsSun(_LightSourceAtmo);
    backlight = pow(saturate(dot(sight, sun)), 4.0) * 0.6;
    vec4 sky = air();
    glow = sky.rgb * sky.a;

    // The bright line gives way to a wide glow with the ruin, as the ground that it lay on is gone.
    ruined = vec4(0.23 + 0.3 * _Ruin, 3.5 - 1.7 * _Ruin, 0.6 + 1.2 * _Ruin, saturate(1.0 - 1.6 * _Ruin));
    hollow = 1.001 - _Ruin;
    vec3 across = normalize(cross(abs(sight.y) < 0.9 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0), sight));

    // The ring's hole closes with the ruin, as deep gaps in the outline come to show it.
    vec2 corner = position.xy * (length(position.xy) < 1.0 ? 1.0 - _Ruin : 1.0);
    offset = across * corner.x + cross(sight, across) * corner.y;

    // From nearby a ball looks wider than it is.
    float radius = _Radius * length(_ObjectToWorld[0].xyz);
    float outline = radius * inversesqrt(max(0.05, 1.0 - radius * radius / dot(toPlanet, toPlanet)));

    // Moved back along the line of sight until it is behind all ground, which looks the same but for the gaps in a broken planet.
    float setBack = 1.0 + radius / length(toPlanet);
    gl_Position = _WorldToClip * vec4(_CameraPosition + (toPlanet + offset * outline) * setBack, 1.0);
}
