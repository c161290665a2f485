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

// How much of the sun reaches a point, given where it lies on the two maps. Shadows fade out towards the maps' edges.
float sunShare(vec3 onScenery, vec3 onMovers) {
#ifdef SHADOWS
    vec2 fromEye = onScenery.xy - shadowFade.xy;
    float share = max(sampleShadow(sceneryMap, onScenery), dot(fromEye, fromEye) * 4.0 - 2.0);
#ifdef MOVER_SHADOWS
    share = min(share, max(sampleShadow(moverMap, onMovers), dot(onMovers.xy, onMovers.xy) * 4.0 - 3.0));
#endif
    return min(share, 1.0);
#else
    return 1.0;
#endif
}
