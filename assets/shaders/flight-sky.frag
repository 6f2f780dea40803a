// Three layers in one pass: a software renderer pays for every full-screen layer it blends.
uniform sampler2D _FarStars;
uniform sampler2D _NearStars;

in vec2 uv;
in vec2 farUv;
in vec2 nearUv;
out vec4 result;

void main()
{
    vec4 sky = texture(_MainTex, uv) * _Color;
    vec4 far = texture(_FarStars, farUv);
    vec4 near = texture(_NearStars, nearUv);
    sky = far + sky * (1.0 - far.a);
    result = vec4((near + sky * (1.0 - near.a)).rgb, 1.0);
}
