/*
 * Declares the signatures tweens call back through: one with free arguments, the others taking an
 * interpolated value.
 */
using OrvelEngine;

namespace Craterfall.UI;

public delegate void AnimCallBack(params object[] arg);

public delegate void AnimCustomMethodFloat(float data);

public delegate void AnimCustomMethodVector2(Vector2 data);

public delegate void AnimCustomMethodVector3(Vector3 data);

public delegate void AnimCustomMethodVector4(Vector4 data);
