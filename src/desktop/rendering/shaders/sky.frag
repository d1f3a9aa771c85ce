uniform vec3 forward, right, up, haze, zenith;

in vec2 at;
out vec4 pixel;

void main()
{
    vec3 direction = normalize(forward + right * (at.x * 2.0 - 1.0) + up * (at.y * 2.0 - 1.0));
    float low = 1.0 - clamp(direction.y * 2.2, 0.0, 1.0);
    pixel = vec4(mix(zenith, haze, low * low), 1.0);
}
