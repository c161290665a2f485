// Lays a camera's picture on the screen.
in vec2 uv;

uniform sampler2D picture;
uniform vec4 shape; // the viewport's size and its corners' radius, in pixels

out vec4 pixel;

#ifdef SMOOTH_EDGES
float brightness(vec2 at) {
    return dot(textureLod(picture, at, 0.0).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it.
vec4 look() {
    vec2 step = 1.0 / vec2(textureSize(picture, 0));
    float rising = brightness(uv + step * 0.5) - brightness(uv - step * 0.5);
    float falling = brightness(uv + step * vec2(0.5, -0.5)) - brightness(uv - step * vec2(0.5, -0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    along *= 0.6 * step / max(max(abs(along.x), abs(along.y)), 0.06);
    return 0.5 * (textureLod(picture, uv + along, 0.0) + textureLod(picture, uv - along, 0.0));
}
#else
vec4 look() {
    return textureLod(picture, uv, 0.0);
}
#endif

void main() {
    vec2 intoCorner = max(abs(uv - 0.5) * shape.xy - (shape.xy * 0.5 - shape.z), 0.0);
    pixel = look() * clamp(shape.z + 1.0 - length(intoCorner), 0.0, 1.0);
}
