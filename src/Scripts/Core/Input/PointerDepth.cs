/// <summary>For dragging a thing at its own distance from the camera, so that it keeps pace with the finger.</summary>
public static class PointerDepth
{
    extension(Camera camera)
    {
        /// <summary>How far a thing is along the camera's axis.</summary>
        public float DepthOf(Transform thing) => camera.WorldToScreen(thing.Position).Z;

        /// <summary>The point in the world that is under the finger at that depth.</summary>
        public Vector3 PointerAt(float depth) => camera.ScreenToWorld(Pointer.Position, depth);
    }
}
