uniform float _Gloss;
uniform vec4 _Emission;

in vec2 uv;
in vec4 tint;
in vec3 worldPosition;
in vec3 worldNormal;
out vec4 result;

void main()
{
    vec4 surface = mainTexture(uv) * tint;
    vec3 normal = normalize(worldNormal);
    vec3 toEye = normalize(_CameraPosition - worldPosition);

    float diffuse = saturate(dot(normal, _SunDirection) * 0.85 + 0.15);
    float highlight = pow(saturate(dot(normal, normalize(_SunDirection + toEye))), mix(8.0, 48.0, _Gloss)) * _Gloss;

    // A cool edge parts a dark object from the dark sky behind it.
    float edge = pow(1.0 - saturate(dot(normal, toEye)), 3.0);

    vec3 shine = _SunColor * highlight * 0.7 + _AmbientColor * edge + _Emission.rgb;
    result = vec4(surface.rgb * (_AmbientColor + _SunColor * diffuse) + shine * surface.a, surface.a);
}
