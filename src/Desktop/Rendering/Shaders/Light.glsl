// The light that falls on a surface. It is worked out for each vertex, or with FINE for each pixel.
struct Light {
    vec3 ambient;
    vec3 mirrored; // the sky in a shiny surface
    vec2 sun;      // how much is scattered, and how much glints
};

// The finish is a number: matte, gloss, paint, glass, glow.
Light lightOn(vec3 point, vec3 facing, float finish) {
    float towardsSun = dot(facing, toSun.xyz);
    // Walls in the shade differ by their heading too, so that corners always read.
    vec3 ambient = mix(lightBelow.rgb, lightAbove.rgb, facing.y * 0.35 + 0.65) * (1.0 + 0.07 * facing.x - 0.03 * facing.z);

    float glass = float(abs(finish - 3.0) < 0.5);
    float gloss = float(abs(finish - 2.0) < 1.5);
    vec3 view = normalize(point - eye.xyz);
    vec3 reflected = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;
    float sheen = gloss * (0.05 + 0.3 * grazing * grazing) + glass * (0.2 + 0.2 * grazing);
    vec3 surroundings = skyGradient(reflected.y) * clamp(1.0 + reflected.y * 2.0, 0.45, 1.0);
    float glint = gloss * (0.5 + 0.6 * glass) * highlight(dot(reflected, toSun.xyz), 28.0);

    vec2 sun = vec2((0.3 + 0.7 * towardsSun) * (1.0 - sheen), glint) * clamp(towardsSun * 5.0, 0.0, 1.0);
    return finish > 3.5 ? Light(vec3(1.1), vec3(0.0), vec2(0.0)) : Light(ambient * (1.0 - sheen), surroundings * sheen, sun);
}

// Bright colours bend towards white instead of clipping.
vec3 softened(vec3 color) {
    vec3 over = clamp(color - 0.8, 0.0, 0.4);
    return min(color, 1.2) - over * over * 1.25;
}

vec3 toneOf(vec3 base, Light light, float sunShare) {
    vec3 sun = sunLight.rgb * sunShare;
    return softened(base * (light.ambient + sun * light.sun.x) + light.mirrored + sun * light.sun.y);
}
