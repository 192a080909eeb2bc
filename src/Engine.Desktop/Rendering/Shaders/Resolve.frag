uniform sampler2DMS layer;
uniform ivec2 origin;

out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy) - origin;
    result = 0.25 * (texelFetch(layer, pixel, 0) + texelFetch(layer, pixel, 1)
        + texelFetch(layer, pixel, 2) + texelFetch(layer, pixel, 3));
}
