// A force field: clear in the middle, bright at the edge. _MainTex wraps it: red is its lattice, green its cracks, blue noise.

uniform float _CrackAlpha; // 0 whole, 1 about to break
uniform float _VThreshold; // 0 gone, 1 fully raised
uniform float _Flare;      // 1 at a hit or a charge, dying away

in vec3 worldPosition;
in vec3 worldNormal;
out vec4 result;

void main()
{
    vec3 normal = normalize(worldNormal);
    vec3 field = texture(_MainTex, vec2(0.5 + atan(normal.x, -normal.z) / (2.0 * PI), 0.5 + asin(normal.y) / PI)).rgb;
    float edge = pow(1.0 - saturate(dot(normal, normalize(_CameraPosition - worldPosition))), 2.5);

    float raised = _VThreshold * 1.15 - field.b - 0.02;
    float front = (1.0 - smoothstep(0.0, 0.1, raised)) * (1.0 - _VThreshold);
    float scan = pow(0.5 + 0.5 * sin(normal.y * 5.0 - _Time * 2.2), 6.0);
    float cracks = field.g * smoothstep(0.0, 0.15, _CrackAlpha * 1.1 - field.b);

    vec3 hue = mix(_Color.rgb, vec3(1.0, 0.35, 0.2), _CrackAlpha * _CrackAlpha * 0.8);
    vec3 light = hue * (0.07 + edge * 1.1 + field.r * (0.16 + scan * 0.45 + edge + _Flare * 0.6) + front * 2.0) + vec3(1.0, 0.85, 0.7) * cracks;
    result = vec4(light, 0.1 + edge * 0.3) * step(0.0, raised);
}
