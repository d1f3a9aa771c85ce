// Puts the scene into the window, a little darker towards the corners to hold the eye in the middle.

uniform sampler2D scene;

in vec2 at;
out vec4 pixel;

const vec3 CORNER_SHADE = vec3(0.32, 0.23, 0.06); // cool, or snow would look dirty

void main()
{
    vec2 fromMiddle = at - 0.5;
    pixel = vec4(textureLod(scene, at, 0.0).rgb * (1.0 - dot(fromMiddle, fromMiddle) * CORNER_SHADE), 1.0);
}
