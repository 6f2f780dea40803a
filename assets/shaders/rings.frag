#include "celestial.glsl"

uniform vec4 _LightSourceRings;

in vec2 uv;
in vec3 worldPosition;
out vec4 result;

void main()
{
    vec3 sun = towardsSun(_LightSourceRings);
    vec3 place = (worldPosition - planetCentre()) / (_Radius * length(_ObjectToWorld[0].xyz));
    float shadow = dot(place, sun) < 0.0 ? smoothstep(1.04, 0.94, length(cross(place, sun))) : 0.0;

    // Before the planet the rings thin out as it is wrecked, so that they do not hide the wounds.
    vec3 sight = normalize(worldPosition - _CameraPosition);
    float covering = smoothstep(1.05, 0.9, length(cross(place, sight))) * smoothstep(0.0, 0.1, _Ruin);

    vec4 ring = texture(_MainTex, uv) * (1.0 - 0.45 * _Ruin) * (1.0 - 0.65 * covering);
    result = vec4(ring.rgb * mix(1.0, 0.2, shadow), ring.a);
}
