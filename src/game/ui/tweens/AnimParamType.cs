/*
 * Names the settings that AnimParamHash accepts; GetAnimData looks up each key and casts its value
 * to the one type it expects.
 */
namespace Craterfall.UI;

/// <summary>The keys of an <see cref="AnimSystem.AnimParamHash"/>.</summary>
public enum AnimParamType
{
    GameObj,
    FromV3, FromV2, FromFloat, FromColor,
    ToV3, ToV2, ToFloat, ToColor,
    DelayTime, AnimType, Time, InteType, IsIgnoreTimeScale,
    PathType, V3Control, floatControl,
    IsIncludeChild, IsLocal,
    RepeatType, RepeatCount,
    CustomMethodV3, CustomMethodV2, CustomMethodFloat,
    Space,
    CallBack, CallBackParams,
}
