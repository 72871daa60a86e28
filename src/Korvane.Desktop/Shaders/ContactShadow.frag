in vec2 vPlace;
flat in vec3 vCoreAndStrength;

out vec4 pixel;

void main()
{
    float outside = length(max(abs(vPlace) - vCoreAndStrength.xy, 0.0));
    pixel = vec4(0.0, 0.0, 0.0, vCoreAndStrength.z * (1.0 - smoothstep(0.0, 1.0, outside)));
}
