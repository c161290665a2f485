uniform sampler2DShadow sceneryMap;
uniform sampler2DShadow moverMap;

float sampleShadow(sampler2DShadow map, vec3 onMap) {
    vec3 at = onMap * 0.5 + 0.5;
#ifdef SOFT_SHADOWS
    vec3 reach = vec3(vec2(0.8, 0.35) / float(textureSize(map, 0).x), 0.0);
    vec3 across = vec3(-reach.y, reach.x, 0.0);
    return 0.25 * (texture(map, at + reach) + texture(map, at - reach) + texture(map, at + across) + texture(map, at - across));
#else
    return texture(map, at);
#endif
}

// How much of the sun reaches a point. It is looked up a little off the surface, which would else shade itself.
float sunShare(vec3 point, vec3 normal) {
#ifdef SHADOWS
    vec3 onScenery = (sceneryShadow * vec4(point + normal * shadowFade.z, 1.0)).xyz;
    vec3 onMovers = (moverShadow * vec4(point + normal * shadowFade.w, 1.0)).xyz;
    vec2 fromEye = onScenery.xy - shadowFade.xy;
    float sceneryGone = clamp(dot(fromEye, fromEye) * 4.0 - 2.0, 0.0, 1.0);
    float moversGone = clamp(dot(onMovers.xy, onMovers.xy) * 4.0 - 3.0, 0.0, 1.0);
    return min(max(sampleShadow(sceneryMap, onScenery), sceneryGone), max(sampleShadow(moverMap, onMovers), moversGone));
#else
    return 1.0;
#endif
}

vec3 lampLight(int lamp, vec3 point, vec3 normal) {
    vec3 toLamp = lampPlaces[lamp].xyz - point;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = max(0.0, 1.0 - squared * lampPlaces[lamp].w);
    return lampColors[lamp].rgb * (reach * reach * max(0.0, dot(normal, toLamp) * inversesqrt(squared) * 0.7 + 0.3));
}

// Bright colours bend towards white instead of clipping.
vec3 softened(vec3 light) {
    vec3 over = clamp(light - 0.8, 0.0, 0.4);
    return min(light, 1.2) - over * over * 1.25;
}

// For a colour with premultiplied alpha.
vec4 fogged(vec4 surface, float distance) {
    float fog = fogColor.w * clamp((distance - fogRange.x) * fogRange.y, 0.0, 1.0);
    vec3 near = mix(surface.rgb, fogColor.rgb * surface.a, fog);
    return vec4(mix(near, horizon.rgb * surface.a, min(1.0, distance * horizon.w)), surface.a);
}
