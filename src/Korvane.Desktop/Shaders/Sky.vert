uniform vec4 rayRight;
uniform vec4 rayUp;
uniform vec4 rayForward;
uniform vec4 cloudTurn;  // cosine, sine, drift

// Both turned with the clouds, so that the cloud sheet is read straight off the ray. The ray to a pixel is linear across
// the picture, so it is worked out here rather than for each pixel.
noperspective out vec3 vRay;
#ifdef NIGHT
flat out vec3 vToMoon;
#endif

// One triangle that covers the picture, at the far plane.
void main()
{
    vec2 place = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2) * 2.0 - 1.0;
    vRay = rayForward.xyz + rayRight.xyz * place.x + rayUp.xyz * place.y;
#ifdef NIGHT
    vToMoon = vec3(toLight.x * cloudTurn.x - toLight.z * cloudTurn.y, toLight.y, toLight.x * cloudTurn.y + toLight.z * cloudTurn.x);
#endif
    gl_Position = vec4(place, 1.0, 1.0);
}
