// The sky and its clouds: centred on the eye, behind everything, and turning very slowly.
#include "common.glsl"
#include "vertex.glsl"

out vec2 texCoord;
out vec4 tint;

void main() {
    float turn = time * 0.0016;
    vec2 turned = mat2(cos(turn), -sin(turn), sin(turn), cos(turn)) * position.xz;
    texCoord = uv;
    tint = premultiply(vertexColor * color);
    gl_Position = viewProjection * vec4(eye + vec3(turned.x, position.y, turned.y), 1.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
