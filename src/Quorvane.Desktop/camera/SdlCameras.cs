/*
 * Lists the computer's cameras and delivers their pictures as tightly packed RGBA bytes. Devices
 * and Open both go through Start, which brings up SDL's camera subsystem on first use. A device's
 * id travels as text from Devices to Open, which turns it back into SDL's number and wraps the
 * opened camera in an SdlCameraFeed. The feed is then polled with TryTakeFrame, and owns the
 * camera until Dispose closes it.
 */
using System.Runtime.InteropServices;
using Quorvane.Client.Platform;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Camera;

/// <summary>
/// The computer's cameras through SDL. The camera subsystem starts when the game first asks for the list; a machine
/// without cameras, or without a camera driver, lists none.
/// </summary>
internal sealed unsafe class SdlCameras : ICameras
{
    /// <summary>Bytes R, G, B, A in memory, on the little-endian machines the game runs on.</summary>
    internal const SDL_PixelFormat Rgba = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private bool started;
    /// <summary>
    /// Remembers a failed start, so later calls answer at once instead of trying SDL again.
    /// </summary>
    private bool failed;

    public IReadOnlyList<CameraDevice> Devices
    {
        get
        {
            if (!Start())
                return [];
            // Disposing the array frees the list SDL allocated; the ids are copied into the
            // devices before that.
            using var ids = SDL_GetCameras();
            if (ids is null)
                return [];
            List<CameraDevice> devices = [];
            for (var i = 0; i < ids.Count; i++)
            {
                var id = ids[i];
                devices.Add(new CameraDevice(((uint)id).ToString(System.Globalization.CultureInfo.InvariantCulture),
                    SDL_GetCameraName(id) ?? "Camera",
                    SDL_GetCameraPosition(id) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING));
            }
            return devices;
        }
    }

    public ICameraFeed? Open(CameraDevice device, int width, int height)
    {
        // An id that is not an unsigned number gives null, just as a camera that fails to open
        // does.
        if (!Start() || !uint.TryParse(device.Id, out var id))
            return null;
        // A request rather than a guarantee: TryTakeFrame checks the format of each frame and
        // takes the size from it. Zero or negative sizes are raised to 1.
        var wanted = new SDL_CameraSpec
        {
            format = Rgba,
            width = Math.Max(1, width),
            height = Math.Max(1, height),
        };
        var camera = SDL_OpenCamera((SDL_CameraID)id, &wanted);
        return camera is null ? null : new SdlCameraFeed(camera);
    }

    private bool Start()
    {
        if (started || failed)
            return started;
        started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        failed = !started;
        return started;
    }
}

/// <summary>One open camera. Frames are copied out as RGBA and handed straight back to SDL.</summary>
internal sealed unsafe class SdlCameraFeed(SDL_Camera* camera) : ICameraFeed
{
    private SDL_Camera* camera = camera;

    /// <summary>
    /// Both sizes stay 0 until the first frame is taken, then follow the latest one.
    /// </summary>
    public int Width { get; private set; }
    public int Height { get; private set; }

    // SDL hands pictures over upright.
    public int RotationAngle => 0;
    public bool VerticallyMirrored => false;

    /// <summary>
    /// False means no picture this time: the feed is closed, permission is not granted, no new
    /// frame is waiting, or conversion failed. The caller can simply ask again later.
    /// </summary>
    public bool TryTakeFrame(out CameraFrame frame)
    {
        frame = null!;
        if (camera is null || SDL_GetCameraPermissionState(camera) != SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED)
            return false;
        ulong timestamp;
        var surface = SDL_AcquireCameraFrame(camera, &timestamp);
        if (surface is null)
            return false;
        try
        {
            var rgba = surface->format == SdlCameras.Rgba
                ? surface
                : SDL_ConvertSurface(surface, SdlCameras.Rgba);
            if (rgba is null)
                return false;
            try
            {
                var (w, h) = (rgba->w, rgba->h);
                var bytes = new byte[w * h * 4];
                // Copies row by row because pitch may exceed the visible width: a 640 pixel row
                // has 2560 bytes, and any padding after it must not reach the packed array.
                for (var row = 0; row < h; row++)
                    Marshal.Copy(rgba->pixels + row * rgba->pitch, bytes, row * w * 4, w * 4);
                (Width, Height) = (w, h);
                frame = new CameraFrame(bytes, w, h);
                return true;
            }
            finally
            {
                // Only a converted copy is destroyed here; the acquired surface belongs to SDL and
                // goes back through the release below.
                if (rgba != surface)
                    SDL_DestroySurface(rgba);
            }
        }
        finally
        {
            // Runs on failed conversion too, since a frame that is kept would hold one of the
            // camera's buffers.
            SDL_ReleaseCameraFrame(camera, surface);
        }
    }

    public void Dispose()
    {
        if (camera is not null)
            SDL_CloseCamera(camera);
        // Makes a second Dispose harmless and lets TryTakeFrame return false after closing.
        camera = null;
    }
}
