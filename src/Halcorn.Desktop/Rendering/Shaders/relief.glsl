// The scenery seen from straight above: red is its height, green whether it stands out of the water.

between float vHeight;

#ifdef VertexStage

void main()
{
    vec3 world = worldPosition();
    vHeight = world.y;
    gl_Position = vec4(groundPlace(world) * 2.0 - 1.0, -world.y / 200.0, 1.0);
}

#else

void main() { oColor = vec4((vHeight - ReliefFloor) / ReliefSpan, step(uGroundArea.w, vHeight), 0.0, 1.0); }

#endif
