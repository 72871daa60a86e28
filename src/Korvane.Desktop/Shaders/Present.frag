uniform sampler2D picture;
uniform vec4 texel;

in vec2 vUv;

out vec4 pixel;

#ifdef SMOOTH
float brightness(vec2 offset)
{
    return texture(picture, vUv + offset * texel.xy).g;
}

// Finds the direction of the edge through this pixel from its four corners, and blurs along it only.
vec3 smoothed()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
    vec2 along = vec2(-rising - falling, rising - falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.06), -1.2, 1.2) * texel.xy;
    return (texture(picture, vUv + along).rgb + texture(picture, vUv - along).rgb) * 0.5;
}
#endif

void main()
{
#ifdef SMOOTH
    pixel = vec4(smoothed(), 1.0);
#else
    pixel = texture(picture, vUv);
#endif
}
