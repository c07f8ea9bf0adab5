using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The kinds of device the layout knows.</summary>
public enum DeviceType
{
    Tablet = 0,
    Phone = 1,
}

/// <summary>Classifies the device as phone or tablet from its screen, which sets the board's cell size.</summary>
public static class DeviceTypeChecker
{
    static DeviceTypeChecker() => ClassWide.OnReset(static () => (deviceType, isTablet) = (DeviceType.Tablet, false));

    /// <summary>The class found by <see cref="GetDeviceType"/>.</summary>
    public static DeviceType deviceType;

    /// <summary>Kept for views that ask; nothing sets it.</summary>
    public static bool isTablet;

    /// <summary>The screen's diagonal in inches; infinite when the density is unknown (0).</summary>
    public static float DeviceDiagonalSizeInInches(int width, int height, float dpi)
    {
        var w = width / dpi;
        var h = height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }

    /// <summary>Sets <see cref="deviceType"/>: a tablet is near-square (ratio below 2) and over 6.5 inches.</summary>
    public static DeviceType GetDeviceType(int width, int height, float dpi)
    {
        var longer = Math.Max(width, height);
        var shorter = Math.Max(1, Math.Min(width, height));
        var ratio = longer / shorter;
        deviceType = ratio <= 1 && DeviceDiagonalSizeInInches(width, height, dpi) > 6.5f ? DeviceType.Tablet : DeviceType.Phone;
        Log.Info(deviceType == DeviceType.Tablet ? "android tablet Device" : "android mobile Device");
        return deviceType;
    }

    /// <summary>Classifies the device and sets the shared state's layout values.</summary>
    public static void Classify(int width, int height, float dpi)
    {
        if (GetDeviceType(width, height, dpi) == DeviceType.Phone)
        {
            Log.Info("Mobile Device");
            MyGameData.isTabletDevice = false;
            MyGameData.defaultCellSize = MyGameData.mobileCellSize;
        }
        else
        {
            Log.Info("Tablet Device");
            MyGameData.isTabletDevice = true;
            MyGameData.defaultCellSize = MyGameData.tabCellSize;
        }
    }
}
