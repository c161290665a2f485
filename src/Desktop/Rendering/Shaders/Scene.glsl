// What every shader knows of the picture being drawn. SceneUniforms.cs has the same layout.
layout(std140) uniform Scene {
    mat4 viewProjection;
    mat4 sceneryShadow;
    mat4 moverShadow;
    vec4 shadowFade;    // the eye on the scenery's map (xy), and the metres of a pixel of each map (zw)
    vec4 eye;           // w: seconds
    vec4 toSun;
    vec4 sunLight;
    vec4 lightAbove;
    vec4 lightBelow;
    vec4 zenith;
    vec4 horizon;       // w: one over the distance at which all has faded into it
    vec4 fogColor;      // w: the fog's greatest thickness
    vec4 fogRange;      // start, and one over the length
    vec4 lampPlaces[2]; // w: one over the range squared
    vec4 lampColors[2];
};

vec3 skyGradient(float height) {
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low * 0.7 + low * 0.3);
}

// A cheap stand-in for pow(cosine, sharpness).
float highlight(float cosine, float sharpness) {
    float near = max(0.0, 1.0 - (1.0 - cosine) * sharpness * 0.25);
    near *= near;
    return near * near;
}
