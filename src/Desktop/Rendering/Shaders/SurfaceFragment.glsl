in vec3 position;
in vec3 normal;
in vec4 albedo;
in vec2 uv;

uniform sampler2D picture;
uniform sampler2D noise;
uniform vec4 emission;
uniform vec4 effect; // the progress, and how much of what is behind it covers (none when additive)

out vec4 pixel;

vec3 lit(vec3 base, float finish, vec3 view) {
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    float towardsSun = dot(facing, toSun.xyz);
    float sun = clamp(towardsSun * 8.0, 0.0, 1.0) * sunShare(position, facing);

    // Walls in the shade differ by their heading too, so that corners always read.
    vec3 light = mix(lightBelow.rgb, lightAbove.rgb, facing.y * 0.35 + 0.65) * (1.0 + 0.07 * facing.x - 0.03 * facing.z);
    light += sunLight.rgb * (sun * (0.3 + 0.7 * towardsSun));
    light += lampLight(0, position, facing) + lampLight(1, position, facing);

    float glass = float(abs(finish - 3.0) < 0.5);
    float gloss = float(abs(finish - 2.0) < 1.5);
    vec3 mirrored = reflect(view, facing);
    float grazing = 1.0 - abs(dot(view, facing));
    grazing *= grazing;
    float sheen = gloss * (0.05 + 0.3 * grazing * grazing) + glass * (0.24 + 0.2 * grazing);
    vec3 surroundings = skyGradient(mirrored.y) * clamp(1.0 + mirrored.y * 2.0, 0.45, 1.0);
    vec3 shaded = mix(base * light, surroundings, sheen);
    shaded += sunLight.rgb * (gloss * sun * (0.55 + 0.6 * glass) * highlight(dot(mirrored, toSun.xyz), 36.0));
    return finish > 3.5 ? base : softened(shaded);
}

vec4 water(vec3 view, float distance) {
    vec4 swell = texture(noise, position.xz * 0.011 + eye.w * vec2(0.006, 0.004));
    vec4 ripples = texture(noise, position.zx * 0.047 - eye.w * vec2(0.013, 0.021));
    vec2 slope = (swell.ba + ripples.ab - 1.0) * (0.5 / (1.0 + distance * 0.003));
    vec3 mirrored = reflect(view, normalize(vec3(slope.x, 1.0, slope.y)));
    float grazing = 1.0 - min(1.0, abs(mirrored.y));
    grazing *= grazing;
    float sheen = 0.06 + 0.5 * grazing * grazing;
    float sun = sunShare(position, vec3(0.0, 1.0, 0.0));

    vec3 body = albedo.rgb * (0.72 + 0.22 * sun + 0.14 * swell.r + dot(slope, toSun.xz) * 0.35);
    vec3 shaded = mix(body, skyGradient(abs(mirrored.y) + 0.08), sheen);
    shaded += sunLight.rgb * (sun * 1.8 * highlight(dot(mirrored, toSun.xyz), 160.0));

    float shore = 1.0 - albedo.a;
    float foam = smoothstep(0.5, 0.62, shore * (0.75 + 0.2 * sin(shore * 9.0 - eye.w * 1.6)) + (ripples.r - 0.5) * 0.6);
    return vec4(mix(shaded, vec3(0.8 + 0.18 * sun), foam * min(1.0, shore * 6.0)), min(1.0, 0.78 + sheen + foam));
}

float pulse() {
    float behind = effect.x - length(uv * 2.0 - 1.0);
    return smoothstep(0.0, 0.04, behind) * (1.0 - smoothstep(0.08, 0.35, behind)) * (1.0 - effect.x * effect.x);
}

void main() {
    vec3 offset = position - eye.xyz;
    float distance = length(offset);
    vec4 surface = albedo;
    float finish = 0.0;
#ifndef BLENDED
    finish = albedo.a;
#endif

#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    surface.rgb *= texel.rgb / max(texel.a, 1e-3);
    surface.a *= texel.a;
#endif

#if defined(LIT)
    surface.rgb = lit(surface.rgb, finish, offset / distance);
#elif defined(WATER)
    surface = water(offset / distance, distance);
#elif defined(PULSE)
    surface.a *= pulse();
#endif
    surface.rgb += emission.rgb;

#ifdef BLENDED
    pixel = fogged(vec4(surface.rgb, effect.y) * surface.a, distance);
#else
    pixel = fogged(vec4(surface.rgb, 1.0), distance);
#endif
}
