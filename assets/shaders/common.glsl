// Every shader stage starts with this. The host fills these; any other uniform is taken from the material by its name.
// A fragment shader writes its colour multiplied by its alpha, and textures arrive that way too.

uniform mat4 _ObjectToWorld;
uniform mat4 _WorldToClip;
uniform vec3 _CameraPosition;
uniform vec3 _SunDirection; // towards the sun
uniform vec3 _SunColor;
uniform vec3 _AmbientColor;
uniform float _Time;        // game seconds
uniform float _Detail;      // 0 to 1

uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST;
uniform vec4 _Color;

const float PI = 3.14159265;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The main texture at a point. A draw without one is given a build of its shader that skips the look-up, which would only multiply by
// white and costs a software device more than all else an unlit shader does.
vec4 mainTexture(vec2 uv)
{
#ifdef UNTEXTURED
    return vec4(1.0);
#else
    return texture(_MainTex, uv);
#endif
}
