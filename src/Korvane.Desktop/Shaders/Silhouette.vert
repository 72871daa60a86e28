// How far the shape grows, as a share of the picture's half width and half height.
uniform vec4 grow;

// An outline comes this much nearer, in metres, to clear the floor or shelf that its object touches.
const float Lift = 0.12;

void main()
{
    vec3 world = toWorld(vec4(position, 1.0));
    vec3 toEye = eye.xyz - world;
    vec4 clip = viewProjection * vec4(world + toEye * min(Lift / length(toEye), 0.5), 1.0);
    vec4 step = viewProjection * vec4(toWorld(vec4(normal, 0.0)), 0.0);
    vec2 outwards = (step.xy * clip.w - clip.xy * step.w) * grow.yx;
    clip.xy += outwards * inversesqrt(max(dot(outwards, outwards), 1e-20)) * grow.xy * clip.w;
    gl_Position = clip;
}
