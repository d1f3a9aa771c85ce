#ifdef IMAGE
uniform sampler2D image;
#else
uniform sampler2DArray image;
#endif

in vec4 at;
in vec4 tint;
out vec4 pixel;

void main()
{
#ifdef IMAGE
    pixel = texture(image, at.xy) * vec4(tint.rgb, at.w) * tint.a;
#else
    // A shape holds how much of the tint to show, how much white to add, and how much it covers.
    vec3 shape = texture(image, at.xyz).rgb;
    pixel = vec4(tint.rgb * shape.r + shape.g, shape.b * at.w) * tint.a;
#endif
}
