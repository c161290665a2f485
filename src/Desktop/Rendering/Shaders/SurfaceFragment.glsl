in vec3 position;
in vec3 normal;
in vec4 albedo;
in float finish;
in vec2 uv;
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

vec3 lit() {
#ifdef FINE
    Tones tones = tonesOf(albedo.rgb, finish, position, normalize(normal));
#else
    Tones tones = Tones(shaded, sunlit);
#endif
#ifdef SHADOWS
    vec3 color = mix(tones.shaded, tones.sunlit, sunShare(onScenery, onMovers));
#else
    vec3 color = tones.sunlit;
#endif
#ifdef LAMPS
    color += albedo.rgb * (lampLight(0) + lampLight(1));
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
    return vec4(mix(near, horizon.rgb * surface.a, depth * horizon.w), surface.a);
}

void main() {
#if defined(LIT)
    vec4 surface = vec4(lit(), albedo.a);
#elif defined(WATER)
    vec4 surface = water(albedo, position, depth, sunShare(onScenery, onMovers));
#elif defined(PULSE)
    vec4 surface = vec4(albedo.rgb, albedo.a * pulse());
#else
    vec4 surface = albedo;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface *= vec4(texel.rgb / max(texel.a, 1e-3), texel.a);
#endif
    surface.rgb += emission.rgb;

#ifdef BLENDED
    pixel = fogged(vec4(surface.rgb, effect.y) * surface.a);
#else
    pixel = fogged(vec4(surface.rgb, 1.0));
#endif
}
