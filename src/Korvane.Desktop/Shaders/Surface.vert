out vec4 vColor;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHARED_PICTURE
flat out int vPicture;
#endif
#ifdef LIGHT_PER_PIXEL
out vec2 vMapUv;
out float vShading;      // indoors
flat out vec3 vEmission; // the same all over an object, so neither set up for each triangle nor blended across it
#endif
#ifdef OUTDOORS
out vec4 vAmbient;  // w: how squarely the sun falls
#endif
#ifdef SUN_SHADOWS
out vec3 vShadow;
#endif
#if defined(OUTDOORS) || defined(REFLECTS) || defined(RELIEF)
out vec3 vWorld;
#endif
#if defined(REFLECTS) || defined(RELIEF)
out vec3 vNormal;
#endif

// A wall takes the light of the space that it faces, not of the place where it stands.
const float LightMapStep = 0.4;

// Indoor light comes from the ceiling and a little from one side, so that a box shows three tones.
float indoorShading(vec3 n)
{
    return 0.955 + dot(n, vec3(0.035, 0.02, -0.04));
}

// Less light reaches the foot of a wall than its head.
float wallShading(vec3 n, vec3 world)
{
    return 1.0 - 0.035 * max(2.8 - world.y, -0.6) * (1.0 - abs(n.y));
}

// Light from all round would leave a can or a face flat. Surfaces dim as they turn from the eye, and towards the floor.
float modelling(vec3 n, vec3 world)
{
    float turned = 1.0 - abs(dot(n, normalize(eye.xyz - world)));
    return (1.04 + 0.05 * n.y - 0.26 * turned * turned) * min(0.84 + 0.16 * world.y, 1.0);
}

float highlight(vec3 n, vec3 world)
{
    float s = max(dot(n, normalize(normalize(eye.xyz - world) + vec3(0.2, 0.6, -0.1))), 0.0);
    s *= s;
    s *= s;
    s *= s;
    return 0.4 * glow.w * s * s;
}

void main()
{
    vec3 world = toWorld(vec4(position, 1.0));
    vec3 n = normalize(toWorld(vec4(normal, 0.0)));
    gl_Position = viewProjection * vec4(world, 1.0);
    vColor = color * tint;
#ifdef TEXTURED
    vUv = uv * uvPlace.xy + uvPlace.zw;
#endif
#ifdef SHARED_PICTURE
    vPicture = int(pictureUnit);
#endif

#if defined(HOLOGRAM)
    float rim = 1.0 - abs(dot(n, normalize(eye.xyz - world)));
    // The tint is a pure signal colour. Softened, and shaded more than solid things are, it still shows the shape.
    vec3 ink = tint.rgb * 0.72 + vec3(0.14, 0.12, 0.2);
    vColor = vec4(ink * (0.82 + dot(n, vec3(0.1, 0.25, -0.06))) + 0.2 * rim * rim, 0.45 + 0.3 * rim);
#elif defined(LIGHT_PER_PIXEL)
    vMapUv = (world.xz + n.xz * LightMapStep) * lightMapPlace.xy + lightMapPlace.zw;
    vShading = indoorShading(n) * wallShading(n, world);
    vEmission = glow.rgb;
#elif !defined(UNLIT)
    vColor.rgb *= indoorLight(lightTexel) * (indoorShading(n) * modelling(n, world) + highlight(n, world)) + glow.rgb;
#endif

#ifdef OUTDOORS
    vAmbient = vec4(mix(ambientEquator.rgb, n.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(n.y)),
        smoothstep(0.0, 0.8, dot(n, toLight.xyz)) * (1.0 + highlight(n, world)));
#endif
#ifdef SUN_SHADOWS
    vShadow = (worldToShadow * vec4(world + n * toLight.w, 1.0)).xyz * 0.5 + 0.5;
#endif
#if defined(OUTDOORS) || defined(REFLECTS) || defined(RELIEF)
    vWorld = world;
#endif
#if defined(REFLECTS) || defined(RELIEF)
    vNormal = n;
#endif
}
