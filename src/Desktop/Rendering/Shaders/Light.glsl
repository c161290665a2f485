// A surface's colour in the shade and in the sun. It is worked out for each vertex, or with FINE for each pixel.
struct Tones {
    vec3 shaded;
    vec3 sunlit;
};

// Bright colours bend towards white instead of clipping.
vec3 softened(vec3 light) {
    vec3 over = clamp(light - 0.8, 0.0, 0.4);
    return min(light, 1.2) - over * over * 1.25;
}

// The finish is a number: matte, gloss, paint, glass, glow.
Tones tonesOf(vec3 base, float finish, vec3 point, vec3 facing) {
    float towardsSun = dot(facing, toSun.xyz);
    float sunny = clamp(towardsSun * 6.0, 0.0, 1.0);
    // Walls in the shade differ by their heading too, so that corners always read.
    vec3 ambient = mix(lightBelow.rgb, lightAbove.rgb, facing.y * 0.35 + 0.65) * (1.0 + 0.07 * facing.x - 0.03 * facing.z);

    float glass = float(abs(finish - 3.0) < 0.5);
    float gloss = float(abs(finish - 2.0) < 1.5);
    vec3 view = normalize(point - eye.xyz);
    vec3 mirrored = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;
    float sheen = gloss * (0.05 + 0.3 * grazing * grazing) + glass * (0.2 + 0.2 * grazing);
    vec3 surroundings = skyGradient(mirrored.y) * clamp(1.0 + mirrored.y * 2.0, 0.45, 1.0);
    float glint = gloss * (0.5 + 0.6 * glass) * highlight(dot(mirrored, toSun.xyz), 28.0);

    vec3 shaded = mix(base * ambient, surroundings, sheen);
    vec3 sun = sunLight.rgb * sunny * (base * ((0.3 + 0.7 * towardsSun) * (1.0 - sheen)) + glint);
    return finish > 3.5 ? Tones(base, base) : Tones(softened(shaded), softened(shaded + sun));
}
