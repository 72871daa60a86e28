// Here uvPlace holds the patch's size in xy and its dark core's half size in zw, both in widths of the soft edge.
out vec2 vPlace;
flat out vec3 vCoreAndStrength;

void main()
{
    vPlace = position.xy * uvPlace.xy;
    vCoreAndStrength = vec3(uvPlace.zw, tint.a);
    gl_Position = viewProjection * vec4(toWorld(vec4(position, 1.0)), 1.0);
}
