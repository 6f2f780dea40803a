// Three numbers from 0 to 1 that look random and are always the same for the same place.
vec3 hash(vec3 place)
{
    place = fract(place * vec3(0.1371, 0.1193, 0.0917));
    place += dot(place, place.yzx + 27.17);
    return fract((place.xxy + place.yzz) * place.zyx);
}
