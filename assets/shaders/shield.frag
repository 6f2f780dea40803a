// A force field: clear in the middle, bright at the edge. _MainTex wraps it: red is its lattice, green the nearness of a crack, blue noise.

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
    float strain = smoothstep(0.0, 0.25, _CrackAlpha * 1.25 - field.b * 0.9);
    float cracks = (smoothstep(0.86, 0.96, field.g) + pow(field.g, 4.0) * 0.4) * strain;

    float lattice = field.r * (0.22 + scan * 0.45 + edge + _Flare * 0.5) * (1.0 - strain * 0.7);
    vec3 light = _Color.rgb * (0.1 + edge * 1.1 + lattice + front * 2.0 + cracks) + vec3(0.7) * cracks * cracks;
    result = vec4(light, 0.1 + edge * 0.3) * step(0.0, raised);
}
