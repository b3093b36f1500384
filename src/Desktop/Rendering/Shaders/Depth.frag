// Only depth and stencil are wanted.

void main() { }
