// Colours stay in sRGB throughout, so that a lit face shows the very colour that was chosen for it.

in vec4 albedo;
in vec3 viewNormal;
in vec3 toEye;
in vec2 texel;
in float height;

uniform sampler2D picture;
#ifdef GLOSS
// The finish compiled in, for a surface that covers much of the screen while it does not glow: the software renderer
// fetches a fragment shader's uniform values lane by lane, for every group of pixels, and with none left the surface
// draws faster still than with the lighting alone compiled in.
const vec2 glossAndRim = vec2(GLOSS, RIM);
#else
uniform vec2 glossAndRim;
uniform vec4 glow;
#endif
uniform float cutHeight;
uniform float keptSide;

out vec4 result;

const float ShadeSaturation = 1.6;
const float SeamHeight = 0.02;
const float FloorHeight = 0.004;

#if defined(LIT) || defined(CUT)
// The lighting of the whole pass, handed on unchanged by the vertex stage, or compiled in.
flat in vec3 up;
#ifdef KEY_DIRECTION
const vec3 keyDirection = KEY_DIRECTION;
const vec3 key = KEY;
const vec3 sky = SKY;
const vec3 ground = GROUND;
#else
flat in vec3 keyDirection;
flat in vec3 key;
flat in vec3 sky;
flat in vec3 ground;
#endif

// Base is premultiplied by alpha, and so is the result.
vec3 lit(vec3 base, float alpha, vec3 n)
{
    float facingKey = dot(n, keyDirection);
    vec3 light = mix(ground, sky, dot(n, up) * 0.5 + 0.5) + key * smoothstep(-0.25, 1.0, facingKey);

    // Shade deepens a colour as well as dimming it: yellow turns to amber, never to olive.
    vec3 deep = base * base / max(max(base.r, base.g), max(base.b, 0.01));
    vec3 color = mix(base, deep, clamp((1.0 - light.g) * ShadeSaturation, 0.0, 1.0)) * light;

    float highlight = smoothstep(0.93, 0.985, dot(n, normalize(keyDirection + toEye)));
    float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
    float sheen = highlight * highlight * 0.7 * glossAndRim.x;
    vec3 rim = (base * 0.7 + 0.3 * alpha) * (edge * edge * edge * glossAndRim.y);
    return mix(min(color + rim, alpha), vec3(alpha), sheen);
}
#endif

void main()
{
    vec4 surface = vec4(albedo.rgb * albedo.a, albedo.a);
#ifdef TEXTURED
    surface *= texture(picture, texel);
#endif

#ifdef CUT
    // The inside of the floor would flicker against the ground that it stands on.
    float pastCut = (height - cutHeight) * keptSide;
    if (pastCut < 0.0 || (!gl_FrontFacing && height < FloorHeight))
        discard;

    // The inside, seen through the cut, is lit as if level, and so reads as a solid top.
    surface.rgb = lit(surface.rgb, surface.a, gl_FrontFacing ? normalize(viewNormal) : up);
    surface.rgb = mix(surface.rgb, vec3(surface.a), 0.7 * (1.0 - smoothstep(0.0, SeamHeight, pastCut)));
#elif defined(LIT)
    surface.rgb = lit(surface.rgb, surface.a, normalize(gl_FrontFacing ? viewNormal : -viewNormal));
#endif

#ifdef GLOSS
    result.rgb = surface.rgb;
#else
    result.rgb = mix(surface.rgb, glow.rgb * surface.a, glow.a);
#endif
#ifdef OPAQUE
    // Whatever the alpha of its colours.
    result.a = 1.0;
#else
    result.a = surface.a;
#endif
}
