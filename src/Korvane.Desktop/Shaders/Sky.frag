uniform sampler2D picture;
uniform vec4 toSun;      // turned with the clouds; w: the stars' brightness
uniform vec4 cloudColor;
uniform vec4 cloudTurn;  // cosine, sine, drift

noperspective in vec3 vRay;
#ifdef NIGHT
flat in vec3 vToMoon;
#endif

out vec4 pixel;

#ifdef NIGHT
float stars(vec3 ray)
{
    vec3 place = ray * 70.0;
    vec3 chance = fract(floor(place) * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    vec3 away = fract(place) - 0.25 - 0.5 * chance;
    return max(1.0 - dot(away, away) * 45.0, 0.0) * chance.x * chance.y * 2.0;
}

// The stars stay where they are while the clouds turn.
vec3 unturned(vec3 ray)
{
    return vec3(ray.x * cloudTurn.x + ray.z * cloudTurn.y, ray.y, ray.z * cloudTurn.x - ray.x * cloudTurn.y);
}
#endif

void main()
{
    vec3 ray = normalize(vRay);
    float height = max(ray.y, 0.0);
    float low = 1.0 - height;
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low * low);

    float offSun = 1.0 - dot(ray, toSun.xyz);
    float aboveHaze = min(height * 8.0, 1.0);
    sky += (sunlight.rgb * (0.012 / (offSun + 0.012)) + smoothstep(0.0007, 0.0004, offSun)) * aboveHaze;
#ifdef NIGHT
    float moon = smoothstep(0.00045, 0.00038, 1.0 - dot(ray, vToMoon));
    sky += vec3(0.9, 0.92, 0.85) * ((stars(unturned(ray)) + moon) * toSun.w * aboveHaze);
#endif

    // The cloud sheet repeats often enough that a texel is hardly larger than a pixel.
    vec2 overhead = ray.xz * (0.4 / (height + 0.07));
    vec4 cloud = texture(picture, overhead + cloudTurn.z) * (cloudColor.a * aboveHaze);
    pixel = vec4(sky * (1.0 - cloud.a) + cloud.rgb * cloudColor.rgb, 1.0);
}
