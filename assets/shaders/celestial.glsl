// What a planet, its atmosphere and its rings share.

uniform float _Radius;
uniform float _Ruin;    // 0 for a whole planet, 1 for a dead one
uniform vec4 _AirColor; // the alpha is how thick the air is

vec3 planetCentre()
{
    return _ObjectToWorld[3].xyz;
}

// A planet without a sun of its own takes the scene's.
vec3 towardsSun(vec4 lightSource)
{
    return dot(lightSource, lightSource) > 0.0 ? normalize(lightSource.xyz) : _SunDirection;
}

// The air of a dying planet thins and fills with burning dust.
vec4 air()
{
    return mix(_AirColor, vec4(1.0, 0.36, 0.12, 0.55), smoothstep(0.25, 0.9, _Ruin));
}

// Near enough to turning a shown colour into linear light.
vec3 squared(vec3 color)
{
    return color * color;
}
