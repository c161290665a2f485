layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in mat4 place;

uniform mat4 toMap;

void main() {
    gl_Position = toMap * (place * vec4(vertexPosition, 1.0));
}
