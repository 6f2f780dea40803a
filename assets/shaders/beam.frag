// A laser beam: a white core in a coloured halo, with energy running along it. _MainTex is tiling noise.

uniform vec4 _Core;
uniform float _Turbulence; // 0 is a clean ray, 1 a jet of flame
uniform float _Strands;    // brightness of two threads that wind round the core

in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    // The beam runs away from the eye, so even steps on the screen are ever longer steps along it.
    float along = log(uv.x + 0.02);
    float across = uv.y * 2.0 - 1.0;
    float flow = texture(_MainTex, vec2(along * 0.45 - _Time * 1.5, across * 0.2 + _Time * 0.2)).r;
    float ripple = texture(_MainTex, vec2(along * 0.9 - _Time * 2.6, across * 0.3)).r;

    float off = abs(across) * (1.0 + (1.0 - flow - ripple) * 1.5 * _Turbulence);
    float edge = 1.0 - across * across;
    float halo = exp(-off * off * 5.0) * (0.6 + 0.7 * flow);
    float body = exp(-off * off * 22.0) * (0.7 + 0.6 * ripple);
    float core = 1.0 - smoothstep(0.03, 0.13, off);

    float thread = abs(across) - abs(sin(along * 11.0 - _Time * 16.0)) * 0.6;
    float strands = _Strands * exp(-thread * thread * 260.0);

    vec3 light = tint.rgb * halo + _Core.rgb * (body + strands) + core;
    result = vec4(light, saturate(halo * 0.7)) * edge;
}
