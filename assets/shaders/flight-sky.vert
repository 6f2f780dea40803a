// The flight's deep sky: one quad carries the nebula and both star fields, each scrolled on its own.
#include "attributes.glsl"

uniform vec4 _FarStars_ST;
uniform vec4 _NearStars_ST;

out vec2 uv;
out vec2 farUv;
out vec2 nearUv;

void main()
{
    uv = texCoord * _MainTex_ST.xy + _MainTex_ST.zw;
    farUv = texCoord * _FarStars_ST.xy + _FarStars_ST.zw;
    nearUv = texCoord * _NearStars_ST.xy + _NearStars_ST.zw;
    gl_Position = _WorldToClip * _ObjectToWorld * vec4(position, 1.0);
}
