// Cratered rock. _MainTex wraps it: the slope of the ground in the rock's own frame, and its brightness in the alpha.

uniform vec4 _Heat; // the glow of the fall, round the edge and in the hollows

in vec3 direction;
in vec3 worldPosition;
in vec3 worldNormal;
out vec4 result;

void main()
{
    vec3 unit = normalize(direction);
    vec4 ground = texture(_MainTex, vec2(0.5 + atan(unit.x, -unit.z) / (2.0 * PI), 0.5 + asin(unit.y) / PI));
    vec3 slope = mat3(_ObjectToWorld) * (ground.rgb * 2.0 - 1.0) / length(_ObjectToWorld[0].xyz);
    vec3 normal = normalize(normalize(worldNormal) - slope * 1.4);

    float edge = 1.0 - saturate(dot(normal, normalize(_CameraPosition - worldPosition)));
    vec3 light = _AmbientColor + _SunColor * saturate(dot(normal, _SunDirection) * 1.1 + 0.1);
    vec3 glow = _Heat.rgb * (edge * edge * edge * 2.2 + _Heat.a * smoothstep(0.55, 0.35, ground.a));
    result = vec4(_Color.rgb * ground.a * light + glow, 1.0);
}
