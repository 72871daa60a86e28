// Mirrors GpuMesh.cs and Instance.cs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 uvPlace;
layout(location = 9) in vec4 glow;       // w: gloss
layout(location = 10) in vec4 lightTexel;
layout(location = 11) in float pictureUnit;

vec3 toWorld(vec4 v)
{
    return vec3(dot(toWorldX, v), dot(toWorldY, v), dot(toWorldZ, v));
}
