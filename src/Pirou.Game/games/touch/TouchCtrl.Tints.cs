/*
 * Picks the picture and camera colours for a number, which LoadData applies when the number
 * appears. Both colours of a pair belong together, and the strings become Color values on being
 * returned.
 */
namespace Pirou.Game;

// The colours of the scene, by the number's leading digit.
public sealed partial class TouchCtrl
{
    private const string _color_bg_one_ = "#b1e8bbff", _color_camera_one_ = "#d7f7dfff";
    private const string _color_bg_two_ = "#f2c0c0ff", _color_camera_two_ = "#ffdedeff";
    private const string _color_bg_three_ = "#bfd9efff", _color_camera_three_ = "#e1f4ffff";
    private const string _color_bg_four_ = "#f4e8cbff", _color_camera_four_ = "#fcfaf0ff";
    private const string _color_bg_five_ = "#f4e1f4ff", _color_camera_five_ = "#fcf0faff";
    private const string _color_bg_six_ = "#e3efd8ff", _color_camera_six_ = "#f8fcf5ff";
    private const string _color_bg_seven_ = "#b9c6efff", _color_camera_seven_ = "#dee4fcff";
    private const string _color_bg_eight_ = "#d3cde8ff", _color_camera_eight_ = "#e9e4f4ff";
    private const string _color_bg_nine_ = "#f4d2abff", _color_camera_nine_ = "#f9e6cdff";

    private static (Color Picture, Color Camera) TintsOf(int number)
    {
        // Numbers above 9 are cut to their tens: 47 gives 4, and 10 to 19 give 1. 100 gives 10,
        // which shares the first case, so it is tinted like 1.
        switch (number > 9 ? number / 10 : number)
        {
            case 1 or 10: return (_color_bg_one_, _color_camera_one_);
            case 2: return (_color_bg_two_, _color_camera_two_);
            case 3: return (_color_bg_three_, _color_camera_three_);
            case 4: return (_color_bg_four_, _color_camera_four_);
            case 5: return (_color_bg_five_, _color_camera_five_);
            case 6: return (_color_bg_six_, _color_camera_six_);
            case 7: return (_color_bg_seven_, _color_camera_seven_);
            case 8: return (_color_bg_eight_, _color_camera_eight_);
            case 9: return (_color_bg_nine_, _color_camera_nine_);
            // Reached by zero, negative numbers and anything from 110 up; the error is logged and
            // both colours come back clear.
            default:
                Log.Error("Something wrong !!!!");
                return (Color.Clear, Color.Clear);
        }
    }
}
