void main()
{
    gl_Position = worldToShadow * vec4(toWorld(vec4(position, 1.0)), 1.0);
}
