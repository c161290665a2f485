// Lays a camera's picture on the screen.
in vec2 uv;

uniform sampler2D picture;
uniform vec4 shape; // the viewport's size and its corners' radius, in pixels

out vec4 pixel;

// Blurs along edges, with three looks at the picture. Each pixel of a two-by-two block looks at its own outer
// corner, and the differences across the block tell which way an edge runs.
vec4 smoothed() {
    vec2 pixelSize = 1.0 / vec2(textureSize(picture, 0));
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(texture(picture, uv + outwards * pixelSize).rgb, vec3(0.3, 0.55, 0.15));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    along *= 0.8 * pixelSize / max(max(abs(along.x), abs(along.y)), 0.04);
    return 0.5 * (texture(picture, uv + along) + texture(picture, uv - along));
}

void main() {
#ifdef SMOOTH_EDGES
    pixel = smoothed();
#else
    vec2 intoCorner = max(abs(uv - 0.5) * shape.xy - (shape.xy * 0.5 - shape.z), 0.0);
    pixel = texture(picture, uv) * clamp(shape.z + 1.0 - length(intoCorner), 0.0, 1.0);
#endif
}
