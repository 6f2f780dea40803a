// What a planet's vertices hand to its pixels. Its triangles are only a few pixels large, and without a graphics card each pixel
// is shaded several times over, so everything that changes slowly is worked out at the vertices.

VARYING vec3 place;   // before any dent: x and -z of the direction from the centre, and the maps' v
VARYING vec4 wound;   // depth below the undented surface, how far it opens the crust, frost, char
VARYING vec4 lava;    // its colour, and how near the blast came
VARYING vec3 toSun;   // along the east, the north and the dented normal
VARYING vec3 halfway; // between the sun and the eye, likewise
VARYING vec4 light;   // day, direct sunshine, starlight, haze
