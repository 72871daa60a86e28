// Mirrors ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;            // w: one over the haze distance squared
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 ambientIndoors;
    vec4 toLight;        // the sun or the moon; w: how far a shadow lookup steps off its surface
    vec4 sunlight;
    vec4 zenith;
    vec4 horizon;
    vec4 lightMapPlace;  // xy: scale, zw: offset
    vec4 probeCenter;
    vec4 probeMin;
    vec4 probeMax;
};

// Lamps count for more the darker it is, so that they change a room by day without burning it out.
vec3 addLamps(vec3 ambient, vec3 lamps)
{
    return ambient + lamps * max(1.1 - ambient, 0.0);
}

// A light map texel holds the lamps in rgb; its alpha runs from the open floor (0) over corners (0.5) to outdoors (1).
vec3 indoorLight(vec4 texel)
{
    return addLamps(ambientIndoors.rgb, texel.rgb) * (1.0 - 0.6 * min(texel.a, 0.5));
}
