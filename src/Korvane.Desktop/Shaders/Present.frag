uniform sampler2D picture;
uniform vec4 texel;

in vec2 vUv;

out vec4 pixel;

#ifdef SMOOTH
const vec3 Brightness = vec3(0.3, 0.59, 0.11);

float brightness(vec2 offset)
{
    return dot(texture(picture, vUv + offset * texel.xy).rgb, Brightness);
}

vec3 pairAt(vec2 offset)
{
    return (texture(picture, vUv + offset).rgb + texture(picture, vUv - offset).rgb) * 0.5;
}

// Finds the direction of the edge through this pixel from its four corners, and blurs along it only. The longer blur, which
// shallow edges need, is dropped where it has picked up something that the corners don't show.
vec3 smoothed()
{
    vec4 corners = vec4(
        brightness(vec2(0.5, 0.5)), brightness(vec2(-0.5, -0.5)), brightness(vec2(-0.5, 0.5)), brightness(vec2(0.5, -0.5)));
    float rising = corners.x - corners.y;
    float falling = corners.z - corners.w;
    vec2 along = vec2(-rising - falling, rising - falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.04), -3.0, 3.0) * texel.xy;

    vec3 brief = pairAt(along * 0.3);
    vec3 wide = (brief + pairAt(along)) * 0.5;
    vec2 darkest = min(corners.xy, corners.zw);
    vec2 brightest = max(corners.xy, corners.zw);
    float seen = dot(wide, Brightness);
    return seen < min(darkest.x, darkest.y) || seen > max(brightest.x, brightest.y) ? brief : wide;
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
