// Turns a flat ring, measured in the planet's radii, to face the camera and fit the planet's outline.
#include "attributes.glsl"
#include "celestial.glsl"

uniform vec4 _LightSourceAtmo;

out vec3 offset; // from the centre, in radii of the outline
flat out vec3 sun;
flat out float backlight; // the same all round the ring, so worked out once a corner rather than once a pixel

void main()
{
    vec3 toPlanet = planetCentre() - _CameraPosition;
    vec3 sight = normalize(toPlanet);
    sun = towardsSun(_LightSourceAtmo);
    backlight = pow(saturate(dot(sight, sun)), 4.0) * 0.6;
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
