in vec2 uv;

uniform mat4 toDirection;
uniform vec4 cloudTurn; // cosine and sine
uniform sampler2D noise;

out vec4 pixel;

void main() {
    vec3 direction = normalize((toDirection * vec4(uv * 2.0 - 1.0, 1.0, 0.0)).xyz);
    float height = max(direction.y, 0.0);
    float sunward = dot(direction, toSun.xyz);

    vec3 sky = skyGradient(height);
    sky = mix(sky, vec3(1.0, 0.96, 0.84), 0.35 * highlight(sunward, 9.0) * min(1.0, height * 5.0) + 0.6 * highlight(sunward, 220.0));
    sky = mix(sky, vec3(1.0, 1.0, 0.96), smoothstep(0.9991, 0.9995, sunward));

    // The clouds lie on a shallow dome. The noise holds their thickness and how brightly each part is lit.
    vec2 turned = mat2(cloudTurn.x, cloudTurn.y, -cloudTurn.y, cloudTurn.x) * direction.xz;
    vec2 cloud = textureLod(noise, turned * (0.3 / (height + 0.3)) + eye.w * vec2(0.0012, 0.0005), 0.0).rg;
    float cover = smoothstep(0.54, 0.62, cloud.r) * smoothstep(0.01, 0.16, height);
    vec3 cloudColor = mix(vec3(0.76, 0.83, 0.94), vec3(1.0, 0.99, 0.97), cloud.g);
    pixel = vec4(mix(sky, cloudColor, cover * 0.96), 1.0);
}
