// A band of light that crosses a button now and then, to draw the eye.

in vec2 uv;
in vec4 tint;
in vec3 worldPosition;
out vec4 result;

const float PERIOD = 620.0; // screen units from one band to the next
const float SPEED = 260.0;
const float WIDTH = 34.0;

void main()
{
    vec4 base = mainTexture(uv) * tint;
    float along = mod(worldPosition.x + 0.6 * worldPosition.y - _Time * SPEED, PERIOD) - 0.5 * PERIOD;
    float band = exp(-along * along / (WIDTH * WIDTH));
    result = vec4(base.rgb + vec3(0.3, 0.55, 0.75) * band * base.a, base.a);
}
