uniform sampler2D picture;
#ifdef SHARED_PICTURE
// Bound together, so that the driver needn't take in a new picture for every kind of goods; all of one draw show the same.
uniform sampler2D sharedPictures[SHARED_PICTURES];
flat in int vPicture;
#endif
uniform sampler2D lightMap;
uniform sampler2DShadow shadowMap;
uniform samplerCube probe;
uniform sampler2D normalMap;
uniform vec4 reflection;  // w: metallic

in vec4 vColor;
#ifdef TEXTURED
in vec2 vUv;
#endif
#ifdef LIGHT_PER_PIXEL
in vec2 vMapUv;
in float vShading;
flat in vec3 vEmission;
#endif
#ifdef OUTDOORS
in vec4 vAmbient;
#endif
#ifdef SUN_SHADOWS
in vec3 vShadow;
#endif
#if defined(OUTDOORS) || defined(REFLECTS) || defined(RELIEF)
in vec3 vWorld;
#endif
#if defined(REFLECTS) || defined(RELIEF)
in vec3 vNormal;
#endif

out vec4 pixel;

#ifdef OUTDOORS
vec3 outdoorLight(vec4 texel)
{
    float sun = vAmbient.w;
#ifdef SUN_SHADOWS
    sun *= texture(shadowMap, vShadow);
#endif
    // The map has no heights; street lamps stand about five metres tall.
    float underLamps = clamp(2.0 - vWorld.y * 0.3, 0.0, 1.0);
    return addLamps(vAmbient.rgb + sunlight.rgb * sun, texel.rgb * (underLamps * vShading));
}
#endif

#ifdef LIGHT_PER_PIXEL
vec3 light()
{
    vec4 texel = texture(lightMap, vMapUv);
    vec3 total = indoorLight(texel) * vShading;
#ifdef OUTDOORS
    // Above the ceiling it is outdoors, whatever lies below.
    float outdoors = max(texel.a * 2.0 - 1.0, step(probeMax.y + 0.1, vWorld.y));
    total = mix(total, outdoorLight(texel), outdoors);
#endif
    return total + vEmission;
}
#endif

#ifdef REFLECTS
vec3 surroundings(vec3 ray)
{
#ifdef OUTDOORS
    return mix(horizon.rgb, zenith.rgb, clamp(ray.y * 1.5, 0.0, 1.0)) * clamp(1.0 + ray.y * 5.0, 0.35, 1.0);
#else
    // Following the ray to the room's walls puts each lamp's reflection under that lamp.
    vec3 reach = max((probeMax.xyz - vWorld) / ray, (probeMin.xyz - vWorld) / ray);
    return texture(probe, vWorld + ray * min(reach.x, min(reach.y, reach.z)) - probeCenter.xyz).rgb;
#endif
}

vec4 addReflection(vec4 surface)
{
    vec3 view = normalize(vWorld - eye.xyz);
    float grazing = 1.0 - abs(dot(view, vNormal));
    vec3 share = reflection.rgb * (0.55 + 0.9 * grazing * grazing * grazing);
    vec3 mirrored = surroundings(reflect(view, vNormal)) * mix(vec3(1.0), surface.rgb, reflection.w);
    return vec4(mix(surface.rgb, mirrored, share), mix(surface.a, 1.0, share.g));
}
#endif

#ifdef RELIEF
// How much more squarely than the flat surface the relief faces a slanting light.
float relief()
{
    vec3 acrossY = cross(dFdy(vWorld), vNormal);
    vec3 acrossX = cross(vNormal, dFdx(vWorld));
    vec3 alongU = acrossY * dFdx(vUv.x) + acrossX * dFdy(vUv.x);
    vec3 alongV = acrossY * dFdx(vUv.y) + acrossX * dFdy(vUv.y);
    vec2 slope = texture(normalMap, vUv).xy * 2.0 - 1.0;
    float scale = inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-30));
    return 1.0 + 0.5 * dot((alongU * slope.x + alongV * slope.y) * scale, vec3(0.5, 0.7, -0.5));
}
#endif

void main()
{
    // Textures come premultiplied, and so does what is written.
    vec4 surface = vColor;
#ifdef BLENDED
    surface.rgb *= surface.a;
#endif
#if defined(SHARED_PICTURE)
    surface *= texture(sharedPictures[vPicture], vUv);
#elif defined(TEXTURED)
    surface *= texture(picture, vUv);
#endif
#ifdef CUT_OUT
    if (surface.a < 0.5)
    {
        discard;
    }

    surface.rgb /= surface.a;
#endif
#ifndef BLENDED
    surface.a = 1.0;
#endif
#ifdef RELIEF
    surface.rgb *= relief();
#endif
#ifdef LIGHT_PER_PIXEL
    surface.rgb *= light();
#endif
#ifdef REFLECTS
    surface = addReflection(surface);
#endif
#ifdef OUTDOORS
    vec3 away = vWorld - eye.xyz;
    surface.rgb = mix(surface.rgb, horizon.rgb * surface.a, min(dot(away, away) * eye.w, 1.0));
#endif
    pixel = surface;
}
