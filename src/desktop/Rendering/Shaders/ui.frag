uniform sampler2D atlas;

in vec2 atlasPoint;
in vec4 tint;

out vec4 pixel;

void main()
{
    pixel = texture(atlas, atlasPoint) * tint;
}
