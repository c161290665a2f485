uniform sampler2D noise;

// The alpha of the water's own colour falls below 1 where there is foam.
vec4 water(vec4 own, vec3 point, float depth, float sun) {
    vec4 swell = texture(noise, point.xz * 0.011 + eye.w * vec2(0.006, 0.004));
    vec4 ripples = texture(noise, point.zx * 0.047 - eye.w * vec2(0.013, 0.021));
    vec2 slope = (swell.ba + ripples.ab - 1.0) * (0.5 / (1.0 + depth * 0.003));
    vec3 mirrored = reflect(normalize(point - eye.xyz), normalize(vec3(slope.x, 1.0, slope.y)));
    float grazing = 1.0 - min(1.0, abs(mirrored.y));
    grazing *= grazing;
    float sheen = 0.06 + 0.5 * grazing * grazing;

    vec3 body = own.rgb * (0.72 + 0.22 * sun + 0.14 * swell.r + dot(slope, toSun.xz) * 0.35);
    vec3 surface = mix(body, skyGradient(abs(mirrored.y) + 0.08), sheen);
    surface += sunLight.rgb * (sun * 1.8 * highlight(dot(mirrored, toSun.xyz), 160.0));

    float shore = 1.0 - own.a;
    float lapping = abs(fract(shore * 1.4 - eye.w * 0.25) - 0.5);
    float foam = smoothstep(0.5, 0.62, shore * (0.55 + 0.8 * lapping) + (ripples.r - 0.5) * 0.6) * min(1.0, shore * 6.0);
    return vec4(mix(surface, vec3(0.8 + 0.18 * sun), foam), min(1.0, 0.78 + sheen + foam));
}
