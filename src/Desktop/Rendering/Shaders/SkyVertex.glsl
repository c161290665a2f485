// A grid over the viewport at the far plane. All that changes slowly across the sky is worked out at its corners.
layout(location = 0) in vec3 vertexPosition;

uniform mat4 toDirection;
uniform vec4 cloudTurn; // cosine and sine

out vec4 sky; // w: how clearly clouds show
out vec2 onClouds;
out vec3 fromSun;

void main() {
    gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
    vec3 direction = normalize((toDirection * vec4(vertexPosition.xy, 1.0, 0.0)).xyz);
    float height = max(direction.y, 0.0);
    float sunward = dot(direction, toSun.xyz);
    float glare = 0.3 * highlight(sunward, 5.0) * min(1.0, height * 5.0) + 0.3 * highlight(sunward, 50.0);
    sky = vec4(mix(skyGradient(height), vec3(0.93, 0.98, 1.0), glare), 0.96 * smoothstep(0.0, 0.13, height));
    fromSun = direction - toSun.xyz;

    // The clouds lie on a shallow dome.
    vec2 turned = mat2(cloudTurn.x, cloudTurn.y, -cloudTurn.y, cloudTurn.x) * direction.xz;
    onClouds = turned * (0.3 / (height + 0.3)) + eye.w * vec2(0.0012, 0.0005);
}
