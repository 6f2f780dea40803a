// A billow of fire that cools from its edge inwards and leaves smoke. The particle's alpha is the heat it has left.

uniform vec4 _Ember;
uniform vec4 _Flame;
uniform vec4 _Smoke;

in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    vec4 puff = texture(_MainTex, uv);
    float life = tint.a;
    float heat = puff.r * (0.45 + 0.55 * puff.r) * life * (0.35 + 0.65 * life) * (1.25 + 0.65 * puff.a);

    float cover = smoothstep(0.0, 0.55, puff.a - (1.0 - life) * 0.35) * saturate(life * 3.5);
    vec3 fire = _Ember.rgb * smoothstep(0.08, 0.4, heat) + _Flame.rgb * smoothstep(0.3, 0.85, heat) + smoothstep(0.8, 1.5, heat);
    vec3 smoke = _Smoke.rgb * (0.35 + puff.r) * (1.0 - saturate(heat * 2.0));

    // Fire hides less than smoke does, so billows in front of each other add up to a brighter heart.
    result = vec4(fire + smoke, _Smoke.a * (1.0 - 0.35 * saturate(heat))) * cover;
}
