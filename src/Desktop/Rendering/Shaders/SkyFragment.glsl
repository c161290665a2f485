in vec4 sky;
in vec2 onClouds;
in vec3 fromSun;

uniform sampler2D noise;

out vec4 pixel;

void main() {
    float sun = min(1.0, 0.0012 / dot(fromSun, fromSun));
    vec2 cloud = textureLod(noise, onClouds, 0.0).rg;
    float cover = clamp((cloud.r - 0.5) * 14.0, 0.0, 1.0) * sky.w;
    vec3 cloudColor = mix(vec3(0.76, 0.83, 0.94), vec3(1.0, 0.99, 0.97), cloud.g);
    pixel = vec4(mix(mix(sky.rgb, vec3(1.0, 1.0, 0.93), sun), cloudColor, cover), 1.0);
}
