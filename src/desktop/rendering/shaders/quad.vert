layout(location = 0) in vec3 position;
layout(location = 1) in vec4 placeLayerCover;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

out vec4 at;
out vec4 tint;

void main()
{
    at = placeLayerCover;
    tint = color;
    gl_Position = worldToClip * vec4(position, 1.0);
}
