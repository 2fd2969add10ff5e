#ifdef VertexStage
void main() { gl_Position = vec4((uShadowMatrix * vec4(worldPosition(), 1.0)).xyz * 2.0 - 1.0, 1.0); }
#else
void main() { }
#endif
