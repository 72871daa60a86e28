uniform sampler2D picture;
uniform vec4 texel;

in vec2 vUv;

out vec4 pixel;

#ifdef SMOOTH
const vec3 Brightness = vec3(0.3, 0.59, 0.11);

// The pixel and its eight neighbours, row by row from below: 0 1 2, 3 4 5, 6 7 8. Nine plain reads cost the processor less
// than four filtered ones.
vec3 around[9];
float brightness[9];

#ifdef WHOLE_PIXELS
// The picture again, read a whole texel at a time. Where the window's pixels are the picture's, each pixel's centre is its
// texel's, and a read there and at whole texels from it finds what a read by the texels' places finds, at less cost.
uniform sampler2D pictureTexels;

void readAround()
{
    around[0] = textureOffset(pictureTexels, vUv, ivec2(-1, -1)).rgb;
    around[1] = textureOffset(pictureTexels, vUv, ivec2(0, -1)).rgb;
    around[2] = textureOffset(pictureTexels, vUv, ivec2(1, -1)).rgb;
    around[3] = textureOffset(pictureTexels, vUv, ivec2(-1, 0)).rgb;
    around[4] = texture(pictureTexels, vUv).rgb;
    around[5] = textureOffset(pictureTexels, vUv, ivec2(1, 0)).rgb;
    around[6] = textureOffset(pictureTexels, vUv, ivec2(-1, 1)).rgb;
    around[7] = textureOffset(pictureTexels, vUv, ivec2(0, 1)).rgb;
    around[8] = textureOffset(pictureTexels, vUv, ivec2(1, 1)).rgb;
    for (int i = 0; i < 9; i++)
    {
        brightness[i] = dot(around[i], Brightness);
    }
}
#else
void readAround()
{
    ivec2 at = ivec2(vUv / texel.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    for (int i = 0; i < 9; i++)
    {
        around[i] = texelFetch(picture, clamp(at + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0).rgb;
        brightness[i] = dot(around[i], Brightness);
    }
}
#endif

// The brightness where four pixels meet, at each corner of this one: the mean of the four. Above right, below left, above
// left, below right.
vec4 cornerBrightness()
{
    return vec4(brightness[4] + brightness[5] + brightness[7] + brightness[8],
        brightness[0] + brightness[1] + brightness[3] + brightness[4],
        brightness[3] + brightness[4] + brightness[6] + brightness[7],
        brightness[1] + brightness[2] + brightness[4] + brightness[5]) * 0.25;
}

vec3 pairAt(vec2 offset)
{
    return (texture(picture, vUv + offset).rgb + texture(picture, vUv - offset).rgb) * 0.5;
}

#ifdef WHOLE_PIXELS
// What pairAt gives for an offset of less than a pixel where the window's pixels are the picture's, from the pixels already
// read: each of the two filtered reads blends this one with the neighbours on its side, and the two sides together take
// both neighbours of a row or a column.
vec3 nearPairAt(vec2 offset)
{
    vec2 share = abs(offset);
    vec3 diagonals = offset.x * offset.y >= 0.0 ? around[0] + around[8] : around[2] + around[6];
    return around[4] * ((1.0 - share.x) * (1.0 - share.y))
        + ((around[3] + around[5]) * (share.x * (1.0 - share.y)) + (around[1] + around[7]) * ((1.0 - share.x) * share.y)
        + diagonals * (share.x * share.y)) * 0.5;
}
#else
vec3 nearPairAt(vec2 offset)
{
    return pairAt(offset * texel.xy);
}
#endif

// Finds the direction of the edge through this pixel from its four corners, and blurs along it only. The longer blur, which
// shallow edges need, is dropped where it has picked up something that the corners don't show.
vec3 smoothed()
{
    readAround();
    vec4 corners = cornerBrightness();
    float rising = corners.x - corners.y;
    float falling = corners.z - corners.w;
    vec2 along = vec2(-rising - falling, rising - falling);

    // In pixels; the brief blur reaches under one.
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.04), -3.0, 3.0);
    vec3 brief = nearPairAt(along * 0.3);
    vec3 wide = (brief + pairAt(along * texel.xy)) * 0.5;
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
