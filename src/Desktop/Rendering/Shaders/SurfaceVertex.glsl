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
out float finish;
out vec2 uv;
out Light light;
out vec3 shaded;
out vec3 sunlit;
out vec3 onScenery;
out vec3 onMovers;
out float depth;

vec3 worldNormal() {
    mat3 axes = mat3(place);
    vec3 scaleSquared = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 outwards = normalize(axes * (vertexNormal / max(scaleSquared, 1e-8)));
#ifdef TWO_SIDED
    return faceforward(outwards, position - eye.xyz, outwards);
#else
    return outwards;
#endif
}

void main() {
    position = (place * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = viewProjection * vec4(position, 1.0);
    depth = gl_Position.w;
    normal = worldNormal();

    uv = vertexUv + textureOffset.xy;
    uv.y = 1.0 - uv.y;

    albedo = vertexColor * color;
#if defined(LIT) && !defined(BLENDED)
    finish = floor((1.0 - vertexColor.a) * 8.0 + 0.5);
    albedo.rgb *= finish == 2.0 ? tint.rgb : vec3(1.0);
#else
    finish = 0.0;
#endif
    light = lightOn(position, normal, finish);
    shaded = toneOf(albedo.rgb, light, 0.0);
    sunlit = toneOf(albedo.rgb, light, 1.0);

    // Shadows are looked up a little off the surface, which would else shade itself.
    onScenery = (sceneryShadow * vec4(position + normal * shadowFade.z, 1.0)).xyz;
    // Limbs are too slim for the map's pixels, so all but level ground overlooks casters that are very near.
    vec3 clearance = normal * shadowFade.w + toSun.xyz * (0.5 * (1.0 - normal.y * abs(normal.y)));
    onMovers = (moverShadow * vec4(position + clearance, 1.0)).xyz;
}
