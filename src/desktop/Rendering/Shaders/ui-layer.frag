// Lays the screen UI, drawn beforehand into a layer of the screen's size, over the picture.
uniform sampler2D layer;
out vec4 pixel;

void main()
{
    pixel = texelFetch(layer, ivec2(gl_FragCoord.xy), 0);
}
