out vec4 pixel;

const vec4 INK = vec4(0.09, 0.05, 0.13, 1.0);

void main() { pixel = INK; }
