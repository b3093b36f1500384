// A premultiplied colour, with no light on it.

in vec4 colour;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 uv;
#endif

void main()
{
    pixel = colour;
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
}
