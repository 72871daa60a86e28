uniform sampler2D picture;
uniform vec4 texel;

in vec2 vUv;

out vec4 pixel;

#ifdef SMOOTH
const vec3 Brightness = vec3(0.3, 0.59, 0.11);

// The brightness where four pixels meet, at each corner of this one: the mean of the four, from the pixels around it. Nine
// plain reads cost the processor less than four filtered ones.
vec4 cornerBrightness()
{
    ivec2 at = ivec2(vUv / texel.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    float around[9];
    for (int i = 0; i < 9; i++)
    {
        around[i] = dot(texelFetch(picture, clamp(at + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0).rgb, Brightness);
    }

    // Row by row from below: 0 1 2, 3 4 5, 6 7 8. Above right, below left, above left, below right.
    return vec4(around[4] + around[5] + around[7] + around[8], around[0] + around[1] + around[3] + around[4],
        around[3] + around[4] + around[6] + around[7], around[1] + around[2] + around[4] + around[5]) * 0.25;
}

vec3 pairAt(vec2 offset)
{
    return (texture(picture, vUv + offset).rgb + texture(picture, vUv - offset).rgb) * 0.5;
}

// Finds the direction of the edge through this pixel from its four corners, and blurs along it only. The longer blur, which
// shallow edges need, is dropped where it has picked up something that the corners don't show.
vec3 smoothed()
{
    vec4 corners = cornerBrightness();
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
