layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 place;

uniform vec4 color;
uniform vec4 tint;
uniform vec4 textureOffset;

out vec3 position;
out vec3 normal;
out vec4 albedo;
out vec2 uv;

void main() {
    position = (place * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = viewProjection * vec4(position, 1.0);

    mat3 axes = mat3(place);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = axes * (vertexNormal / max(scaleSquared, 1e-8));

    uv = vertexUv + textureOffset.xy;
    uv.y = 1.0 - uv.y;

    albedo = vertexColor * color;
#if defined(LIT) && !defined(BLENDED)
    // The alpha becomes the number of the finish: matte, gloss, paint, glass, glow.
    albedo.a = floor((1.0 - vertexColor.a) * 8.0 + 0.5);
    albedo.rgb *= albedo.a == 2.0 ? tint.rgb : vec3(1.0);
#endif
}
