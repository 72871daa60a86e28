// The casters are baked in world space.
void main()
{
    gl_Position = worldToShadow * vec4(position, 1.0);
}
