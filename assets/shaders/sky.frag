// The nebula comes from a texture. The stars are worked out here, so they are points in a window of any size.
#include "hash.glsl"

in vec2 uv;
in vec3 onCube;
in vec3 skyward;
out vec4 result;

// The texture is kept brighter than it is shown, or its dark shades would band.
const float NEBULA_BRIGHTNESS = 0.46;

// One star in each cell of a grid on the cube. Gives the squared angle to it, and its random numbers.
float angleToStar(float cells, out vec3 chance)
{
    vec3 cell = floor(onCube * (cells - 0.01));
    chance = hash(cell + cells);
    vec3 alongFace = step(abs(onCube), vec3(0.9999));
    vec3 offset = cross(onCube, ((cell + 0.25 + 0.5 * chance) / cells - onCube) * alongFace) / dot(onCube, onCube);
    chance = fract(chance * 37.0);
    return dot(offset, offset);
}

float fourth(float value)
{
    return value * value * value * value;
}

vec3 starColor(float warmth)
{
    return mix(vec3(0.62, 0.76, 1.0), vec3(1.0, 0.88, 0.72), warmth);
}

void main()
{
    vec4 nebula = texture(_MainTex, uv);
    vec3 color = nebula.rgb * NEBULA_BRIGHTNESS;
    vec3 chance;

    float faint = saturate(1.0 - angleToStar(64.0, chance) / 1.6e-6);
    color += starColor(chance.y) * faint * faint * fourth(chance.x) * chance.x * nebula.a;

    float angle = angleToStar(13.0, chance);
    float size = 0.5e-6 + 3.0e-6 * fourth(chance.x);
    float twinkle = 0.76 + 0.48 * abs(fract(_Time * (0.2 + 0.3 * chance.z) + chance.y * 7.0) - 0.5);
    color += starColor(chance.y) * 1.5 * size / (angle * 3.0 + size) * saturate(1.0 - angle / 6e-5) * twinkle * (0.3 + 0.7 * chance.x);

    float fromSun = 1.0 - dot(normalize(skyward), _SunDirection);
    color += vec3(1.0, 0.82, 0.58) * 0.0009 / (fromSun + 0.0002) * saturate(1.0 - fromSun * 2.0);

    result = vec4(color, 1.0);
}
