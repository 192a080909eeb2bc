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

#if defined(LIT) || defined(CUT)
// The software renderer fetches a fragment shader's uniform value lane by lane, for every group of pixels. The
// lighting is the same for every vertex of a pass, so it reaches the fragments unchanged and for far less as flat
// outputs.
uniform vec3 passUp;
flat out vec3 up;
#ifndef KEY_DIRECTION
uniform vec3 passKeyDirection;
uniform vec3 passKey;
uniform vec3 passSky;
uniform vec3 passGround;
flat out vec3 keyDirection;
flat out vec3 key;
flat out vec3 sky;
flat out vec3 ground;
#endif
#endif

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
#if defined(LIT) || defined(CUT)
    up = passUp;
#ifndef KEY_DIRECTION
    keyDirection = passKeyDirection;
    key = passKey;
    sky = passSky;
    ground = passGround;
#endif
#endif
    height = (position.y - heightRange.x) / (heightRange.y - heightRange.x);
}
