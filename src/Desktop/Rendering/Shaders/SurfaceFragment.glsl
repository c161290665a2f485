in vec3 position;
in vec3 normal;
in vec4 albedo;
in float finish;
in vec2 uv;
in Light light;
in vec3 shaded;
in vec3 sunlit;
in vec3 onScenery;
in vec3 onMovers;
in float depth;

uniform sampler2D picture;
uniform vec4 emission;
uniform vec4 effect; // the progress, and how much of what is behind it covers (none when additive)

out vec4 pixel;

vec3 lampLight(int lamp) {
    vec3 toLamp = lampPlaces[lamp].xyz - position;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = max(0.0, 1.0 - squared * lampPlaces[lamp].w);
    return lampColors[lamp].rgb * (reach * reach * max(0.0, dot(normal, toLamp) * inversesqrt(squared) * 0.7 + 0.3));
}

vec4 ownColor() {
#if defined(DECAL)
    vec4 texel = texture(picture, uv);
    return vec4(texel.rgb + albedo.rgb * (1.0 - texel.a), albedo.a);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    return albedo * vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#else
    return albedo;
#endif
}

// The plainer the surface, the more of its lighting the vertices have already done.
vec3 lit(vec3 base, float sun) {
#if defined(FINE)
    vec3 color = toneOf(base, lightOn(position, normalize(normal), finish), sun);
#elif defined(TEXTURED)
    vec3 color = toneOf(base, light, sun);
#elif defined(SHADOWS)
    vec3 color = mix(shaded, sunlit, sun);
#else
    vec3 color = sunlit;
#endif
#ifdef LAMPS
    color += base * (1.2 - color) * (lampLight(0) + lampLight(1)) * 1.6;
#endif
    return color;
}

float pulse() {
    float behind = effect.x - length(uv * 2.0 - 1.0);
    return smoothstep(0.0, 0.04, behind) * (1.0 - smoothstep(0.08, 0.35, behind)) * (1.0 - effect.x * effect.x);
}

// For a colour with premultiplied alpha.
vec4 fogged(vec4 surface) {
    float fog = fogColor.w * clamp((depth - fogRange.x) * fogRange.y, 0.0, 1.0);
    vec3 near = mix(surface.rgb, fogColor.rgb * surface.a, fog);
    float far = depth * horizon.w;
    return vec4(mix(near, horizon.rgb * surface.a, far * (0.3 + 0.7 * far)), surface.a);
}

void main() {
    vec4 surface = ownColor();
#if defined(LIT)
    surface.rgb = lit(surface.rgb, sunShare(onScenery, onMovers));
#elif defined(WATER)
    surface = water(surface, position, depth, sunShare(onScenery, onMovers));
#elif defined(PULSE)
    surface.a *= pulse();
#endif
    surface.rgb += emission.rgb;

#ifdef BLENDED
    pixel = fogged(vec4(surface.rgb, effect.y) * surface.a);
#else
    pixel = fogged(vec4(surface.rgb, 1.0));
#endif
}
