# Turns a calm reading into an excited one. Overlap-add moves the pitch and leaves the vowels clear.
form Excite
    sentence Input
    sentence Output
    word Manner climb
endform

Read from file: input$
sound = selected()
To Pitch: 0.01, 100, 500
median = Get quantile: 0, 0, 0.5, "Hertz"

selectObject: sound
manipulation = To Manipulation: 0.01, 100, 500
tier = Extract pitch tier
points = Get number of points
first = Get time from index: 1
last = Get time from index: points

if manner$ = "climb"
    # Seven semitones up from the voice's usual pitch, most of them late in the word. Any more blurs it.
    Formula: "median * 2 ^ (7 * ((x - first) / (last - first)) ^ 1.3 / 12)"
else
    # In a tonal language the tune is part of the word, so all of it is lifted alike.
    Formula: "self * 2 ^ (5 / 12)"
endif

plusObject: manipulation
Replace pitch tier

# The shortest words are drawn out, to give the climb time to be heard. Longer ones are not: forty would become fourteen.
Create DurationTier: "stretch", 0, last
Add point: 0, max(1, min(1.25, 0.4 / (last - first)))
plusObject: manipulation
Replace duration tier

selectObject: manipulation
Get resynthesis (overlap-add)
Scale peak: 0.7
Save as WAV file: output$
