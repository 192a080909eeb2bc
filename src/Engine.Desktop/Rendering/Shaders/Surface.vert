layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 toView;
uniform mat4 normalToView;
uniform mat4 projection;
uniform vec4 tint;
uniform float vertexColorShare;
uniform vec2 heightRange;

out vec4 albedo;
out vec3 viewNormal;
out vec3 toEye;
out vec2 texel;
out float height;

// A ghost is drawn twice, and both draws must reach the very same depth.
invariant gl_Position;

void main()
{
    vec4 inView = toView * vec4(position, 1.0);
    gl_Position = projection * inView;
    albedo = tint * mix(vec4(1.0), color, vertexColorShare);
    viewNormal = mat3(normalToView) * normal;
    toEye = -normalize(inView.xyz);
    texel = uv;
    height = (position.y - heightRange.x) / (heightRange.y - heightRange.x);
}
