using Korvane.Desktop;
using SkiaSharp;

namespace Korvane.Testing;

/// <summary>Pictures of a headless run, drawn by the real renderer. Frames between two pictures cost no drawing.</summary>
public static class Screenshots
{
    extension(HeadlessHost host)
    {
        /// <summary>The run's off-screen view, opened on first use. Use it from one thread only.</summary>
        public OffScreenView View => Host.Service<OffScreenView>();

        /// <summary>Saves what the window would show now as a PNG file.</summary>
        public void Screenshot(string path)
        {
            using var picture = host.View.Capture();
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.ToArray());
        }

        /// <summary>Saves a picture taken from another place than the player's.</summary>
        public void Screenshot(string path, Vector3 from, Vector3 towards, float fieldOfView = 60)
        {
            var tripod = new SceneObject("Tripod").At(from);
            tripod.Transform.LookAt(towards);
            tripod.Add(new Camera { FieldOfView = fieldOfView });
            tripod.Add(new OutlineRenderer());
            Scene.Current.Add(tripod);
            host.Screenshot(path);
            tripod.DestroyNow();
        }
    }
}
